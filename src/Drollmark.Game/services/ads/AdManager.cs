// PLACEHOLDER
namespace Tallowby.Ads;

[Flags]
public enum AdType
{
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
    Offerwall = 8,
    AppOpen = 16,
}

public delegate void AdEventDel(AdType type, string additional);

public struct AdCallbackEvents
{
    public AdEventDel? onAdError;
    public AdEventDel? onAdOpened;
    public AdEventDel? onAdStarted;
    public AdEventDel? onAdClicked;
    public AdEventDel? onAdClosed;
    public AdEventDel? onAdEnded;
    public AdEventDel? onAdReward;
}

public sealed class AdManager : MonoSingleton<AdManager>
{
    public TestAdUsabilityFunc? OnExternalTestAdUsability;
    public AdEventDel? OnAdStarted;
    public AdEventDel? OnAdEnded;

    public delegate bool TestAdUsabilityFunc(AdType type, string placement);

    public void SetupAdServicesAsync()
    {
    }

    public bool CanPlayAd(AdType adType, string placement, bool loadAd) => false;

    public bool ShowAd(AdType adType, AdCallbackEvents? callbacks, string placement) => false;

    public bool LoadAd(AdType adType, string placement) => false;
}
