/*
 * Stores the kit's key, advert units and test devices once for each platform, and gives out the
 * fitting one through properties that call Pick. The choice is made at each read, so a changed
 * field counts from the next read.
 */
namespace Tallowby.Ads;

/// <summary>The mediation kit's settings. A platform without values of its own uses the second of each pair.</summary>
public sealed class MaxSDKSettings
{
    /// <summary>
    /// Applies to both platforms. MaxAdsService passes it on when it starts the kit, so a later
    /// change does not reach the running kit.
    /// </summary>
    public bool useVerboseLogging = true;
    public string iosSdkKey = "", androidSdkKey = "";
    public string iosRewardedAdUnitID = "rewardedAd", androidRewardedAdUnitID = "rewardedAd";
    public string iosInterstitialAdUnitID = "interstitialAd", androidInterstitialAdUnitID = "interstitialAd";
    public string iosBannerAdUnitID = "bannerAd", androidBannerAdUnitID = "bannerAd";
    public string iosAppOpenAdUnitID = "appOpenAd", androidAppOpenAdUnitID = "appOpenAd";
    public string[] iosTestDeviceAdvertisingIdentifiers = [], androidTestDeviceAdvertisingIdentifiers = [];

    public string SdkKey => Pick(iosSdkKey, androidSdkKey);

    public string RewardedAdUnitID => Pick(iosRewardedAdUnitID, androidRewardedAdUnitID);

    public string InterstitialAdUnitID => Pick(iosInterstitialAdUnitID, androidInterstitialAdUnitID);

    public string BannerAdUnitID => Pick(iosBannerAdUnitID, androidBannerAdUnitID);

    public string AppOpenAdUnitID => Pick(iosAppOpenAdUnitID, androidAppOpenAdUnitID);

    /// <summary>
    /// Hands out the stored array itself, so changing its elements changes the settings.
    /// </summary>
    public string[] TestDeviceAdvertisingIdentifiers => Pick(iosTestDeviceAdvertisingIdentifiers, androidTestDeviceAdvertisingIdentifiers);

    private static T Pick<T>(T ios, T android) => App.Platform == RuntimePlatform.IOS ? ios : android;
}
