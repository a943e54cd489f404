namespace Tallowby.Ads;

/// <summary>One bit is a single type of advert; none or several are a mask.</summary>
[Flags]
public enum AdType
{
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
    Offerwall = 8,
    AppOpen = 16,
}
