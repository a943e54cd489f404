/*
 * Translates between IAdService and the mediation kit. Initialise subscribes to the kit and then
 * starts it; after that the private handlers turn its notifications into the service's events.
 * Full-screen types are loaded, tested and shown by unit, which Unit takes from the placement or
 * the settings. The banner goes another way: ShowBanner creates it at the first show and keeps its
 * unit in bannerPlacement, which HideBanner and Shutdown use.
 */
namespace Tallowby.Ads;

/// <summary>The advert service over the mediation kit.</summary>
public sealed class MaxAdsService : IAdService
{
    private readonly IMediationKit kit = Kits.Current.Mediation;

    // Null until the banner has been created.
    private string? bannerPlacement;

    public event AdEventDel? OnAdError;

    public event AdEventDel? OnAdOpened;

    public event AdEventDel? OnAdStarted;

    public event AdEventDel? OnAdClicked;

    public event AdEventDel? OnAdClosed;

    public event AdEventDel? OnAdEnded;

    public event AdEventDel? OnAdReward;

    private static MaxSDKSettings Settings => AdsOverrides.Instance!.maxSdkSettings;

    public bool Initialise(AdServiceSettings settings)
    {
        // The handlers are attached before the kit starts, so that no early notification is
        // missed.
        kit.Initialised += KitInitialised;
        kit.LoadFailed += LoadFailed;
        kit.DisplayFailed += DisplayFailed;
        kit.Displayed += Displayed;
        kit.Clicked += Clicked;
        kit.Hidden += Hidden;
        kit.RewardReceived += RewardReceived;
        // An expanded or collapsed banner is reported with the same events as an advert that opens
        // or closes.
        kit.BannerExpanded += Displayed;
        kit.BannerCollapsed += Hidden;

        kit.Initialise(
            new(Settings.useVerboseLogging, Settings.SdkKey, settings.hasTrackingConsent, Settings.TestDeviceAdvertisingIdentifiers));
        if (!string.IsNullOrWhiteSpace(settings.managerSettings.userId))
            kit.SetUserId(settings.managerSettings.userId);
        // Says that the start was requested, not that it has finished; the kit reports that
        // through KitInitialised.
        return true;
    }

    public void Shutdown()
    {
        if (bannerPlacement is not null)
            kit.DestroyBanner(bannerPlacement);
        kit.LoadFailed -= LoadFailed;
        kit.DisplayFailed -= DisplayFailed;
        kit.Displayed -= Displayed;
        kit.Clicked -= Clicked;
        kit.Hidden -= Hidden;
        kit.RewardReceived -= RewardReceived;
        kit.BannerExpanded -= Displayed;
        kit.BannerCollapsed -= Hidden;
    }

    public bool IsAdSupported(AdType type) => type == AdType.Banner || IsFullScreen(type);

    /// <summary>
    /// A banner counts as available at once, since it is created only when shown. Other types
    /// depend on the kit, and Offerwall is never available here.
    /// </summary>
    public bool IsAdAvailable(AdType type, string placement) =>
        type == AdType.Banner || (IsFullScreen(type) && kit.IsReady(type, Unit(type, placement)));

    public bool LoadAd(AdType type, string placement)
    {
        if (IsFullScreen(type))
            kit.Load(type, Unit(type, placement));
        return IsFullScreen(type);
    }

    /// <summary>
    /// True means that the kit was asked to show the advert. A failure after that arrives through
    /// DisplayFailed.
    /// </summary>
    public bool ShowAd(AdType type, string placement)
    {
        if (type == AdType.Banner)
            ShowBanner(placement);
        else if (IsFullScreen(type))
            kit.Show(type, Unit(type, placement));
        return IsAdSupported(type);
    }

    /// <summary>
    /// Before a banner has been created there is no stored unit, so the configured one is used.
    /// </summary>
    public void HideBanner() => kit.HideBanner(bannerPlacement ?? Settings.BannerAdUnitID);

    public AsyncResult<AdReward> GetAdRewardAsync(AdType type) =>
        AsyncResult<AdReward>.CreateAlreadyFailed("MaxAdsService doesn't support ad reward async");

    private static bool IsFullScreen(AdType type) => type is AdType.RewardedVideo or AdType.Interstitial or AdType.AppOpen;

    /// <summary>
    /// A placement that isn't blank is itself the unit; the settings are read only for a blank one.
    /// </summary>
    private static string Unit(AdType type, string placement) => !string.IsNullOrWhiteSpace(placement) ? placement : type switch
    {
        AdType.RewardedVideo => Settings.RewardedAdUnitID,
        AdType.Interstitial => Settings.InterstitialAdUnitID,
        AdType.AppOpen => Settings.AppOpenAdUnitID,
        _ => Settings.BannerAdUnitID,
    };

    private void ShowBanner(string placement)
    {
        // The first placement fixes the unit: if "a" is shown first, a later call with "b" shows
        // "a" again.
        if (bannerPlacement is null)
        {
            bannerPlacement = Unit(AdType.Banner, placement);
            // The anchor is the middle of the bottom edge.
            kit.CreateBanner(bannerPlacement, anchor: new Vector2(0.5f, 0), Colour.Black);
        }

        kit.ShowBanner(bannerPlacement);
    }

    private void KitInitialised()
    {
        // Removes itself, so the creative debugger is dealt with once.
        kit.Initialised -= KitInitialised;
        Log.Info("MaxAdsService Disabling the MaxSDK creative debugger.");
        kit.DisableCreativeDebugger();
    }

    // A banner that cannot load is no error to the game: it merely ends.
    private void LoadFailed(AdType type, string unit, string error) =>
        (type == AdType.Banner ? OnAdEnded : OnAdError)?.Invoke(type, $"Error with [{unit}]\n{error}");

    private void DisplayFailed(AdInfo ad, string error) => OnAdError?.Invoke(ad.Type, $"Error with [{ad.Unit}]\n{error}\n{ad}");

    /// <summary>
    /// Listeners hear of the opening before the start, just as Hidden reports the closing before
    /// the end.
    /// </summary>
    private void Displayed(AdInfo ad)
    {
        OnAdOpened?.Invoke(ad.Type, ad.Unit);
        OnAdStarted?.Invoke(ad.Type, ad.Unit);
    }

    /// <summary>
    /// For a rewarded video the text is the whole record, with network and revenue, so listeners
    /// can't treat it as a unit.
    /// </summary>
    private void Clicked(AdInfo ad) => OnAdClicked?.Invoke(ad.Type, ad.Type == AdType.RewardedVideo ? ad.ToString() : ad.Unit);

    private void Hidden(AdInfo ad)
    {
        OnAdClosed?.Invoke(ad.Type, ad.Unit);
        OnAdEnded?.Invoke(ad.Type, ad.Unit);
    }

    /// <summary>
    /// An amount of 5 with the label "coins" gives "Reward: 5 coins".
    /// </summary>
    private void RewardReceived(AdInfo ad, string label, int amount) => OnAdReward?.Invoke(ad.Type, $"Reward: {amount} {label}");
}
