/*
 * Names the advert events; AdCallbackEvents uses them to pick a callback.
 */
namespace Tallowby.Ads;

public enum AdEventType
{
    AdError,
    AdOpened,
    AdStarted,
    AdClicked,
    AdClosed,
    AdEnded,
    AdReward,
}
