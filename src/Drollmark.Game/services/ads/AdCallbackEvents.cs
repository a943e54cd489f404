namespace Tallowby.Ads;

/// <param name="additional">The error's text, the reward's text, or else the advert unit.</param>
public delegate void AdEventDel(AdType type, string additional);

/// <summary>What the caller of one advert wants to hear. It is kept until the next advert of that type is asked for.</summary>
public struct AdCallbackEvents
{
    public AdEventDel? onAdError;
    public AdEventDel? onAdOpened;
    public AdEventDel? onAdStarted;
    public AdEventDel? onAdClicked;
    public AdEventDel? onAdClosed;
    public AdEventDel? onAdEnded;
    public AdEventDel? onAdReward;

    public static AdCallbackEvents Empty => default;

    public readonly AdEventDel? this[AdEventType kind] => kind switch
    {
        AdEventType.AdError => onAdError,
        AdEventType.AdOpened => onAdOpened,
        AdEventType.AdStarted => onAdStarted,
        AdEventType.AdClicked => onAdClicked,
        AdEventType.AdClosed => onAdClosed,
        AdEventType.AdEnded => onAdEnded,
        _ => onAdReward,
    };
}
