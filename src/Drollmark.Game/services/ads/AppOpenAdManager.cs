/*
 * Keeps an app-open advert loaded and shows it after start-up or when the focus returns.
 * LoadWhenReady waits for AdManager, subscribes to its events and asks for the first load. From
 * then on AdStarted and AdEnded keep the shared state that IsHeldBack reads: a start holds shows
 * back, and an end opens a quiet window. The end of an app-open advert also sets its own cooldown
 * and loads the next. When the remote switch is off, RemoveIfSwitchedOff destroys the owner.
 */
namespace MZSH2.Managers;

/// <summary>Shows an advert at start-up and when the player comes back to the game, but never close to another advert.</summary>
public sealed class AppOpenAdManager : Component
{
    private const string LaunchedKey = "LastLaunchedVersion";
    private const string LogPrefix = "<b>[<color=cyan>AppOpenAdManager</color>]</b> ";
    private const float FocusThrottle = 0.05f;
    private const float QuietAfterAnyAd = 5;

    private AdManager? ads;
    private bool _startupComplete;
    private float _appOpenAdCooldownEndTime;
    private float _nextProcessTime;
    private bool _adsPaused;
    private float _generalAdBufferWindowEndTime;

    // The next return of the focus is taken to be the return from that advert.
    private bool _currentlyShowingAd;

    private bool IsHeldBack => Time.Now <= _appOpenAdCooldownEndTime || _adsPaused || Time.Now <= _generalAdBufferWindowEndTime;

    /// <summary>The very first launch shows nothing.</summary>
    public void StartupCompleted()
    {
        _startupComplete = true;
        if (Prefs.Has(LaunchedKey) && !RemoveIfSwitchedOff())
            Show();
        // Written only after the test above, or the first launch would look like a later one. Only
        // the key's presence is read, not its value.
        Prefs.SetInt(LaunchedKey, 1);
    }

    protected override void OnCreate()
    {
        if (RemoveIfSwitchedOff())
            return;

        Owner.KeepAcrossScenes();
        StartRoutine(LoadWhenReady());
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Leaving the game is the moment to load, so that an advert can be ready on the return.
        if (!focused)
            Load();
        else if (_startupComplete && Time.Now > _nextProcessTime)
            PlayerReturned();
    }

    protected override void OnDestroy()
    {
        Warn("I am being destroyed!");
        // The field is still null if the component goes before AdManager was ready, and then there
        // is nothing to unsubscribe.
        ads?.OnAdStarted -= AdStarted;
        ads?.OnAdEnded -= AdEnded;
    }

    private static void Warn(string message) => Log.Info($"{LogPrefix}<color=orange>{message}</color>");

    private IEnumerator<Wait> LoadWhenReady()
    {
        // HasInstance is tested first, so Instance is read only once there is one.
        yield return Wait.Until(() => AdManager.HasInstance && AdManager.Instance!.AreAdsReady);
        ads = AdManager.Instance!;
        ads.OnAdStarted += AdStarted;
        ads.OnAdEnded += AdEnded;
        Load();
    }

    private void PlayerReturned()
    {
        // The advert itself took the focus, so this return uses up the mark and shows nothing;
        // otherwise closing one advert could bring up another.
        if (_currentlyShowingAd)
        {
            _currentlyShowingAd = false;
            return;
        }

        _nextProcessTime = Time.Now + FocusThrottle;
        if (!RemoveIfSwitchedOff() && !IsHeldBack)
            Show();
    }

    /// <summary>
    /// True means that the owner is being destroyed, so callers must stop there.
    /// </summary>
    private bool RemoveIfSwitchedOff()
    {
        if (FirebaseRemoteConfigManager.GetAppOpenAdsEnabled())
            return false;

        Owner.Destroy();
        return true;
    }

    private void Load()
    {
        // The answer is also not true while ads is null or when an advert is ready already, so the
        // warning alone does not prove a failed load.
        if (ads?.LoadAd(AdType.AppOpen, "") == true)
            Log.Info(LogPrefix + "Loaded ad successfully!");
        else
            Warn("Failed to load ad, check nearby logs to hopefully see a reason.");
    }

    private void Show()
    {
        if (ads is not { AreAdsReady: true })
            return;

        // Marked ahead of ShowAd, so a change of focus during the show is already put down to the
        // advert. When none is ready, this call requests one and sets no mark.
        if (ads.IsAdAvailable(AdType.AppOpen, "", loadAd: true))
            AdStarted(AdType.AppOpen, "");
        ads.ShowAd(AdType.AppOpen, null, "");
    }

    // A banner's end releases nothing, so its start must hold nothing.
    private void AdStarted(AdType type, string unit)
    {
        if (type != AdType.Banner)
            (_currentlyShowingAd, _adsPaused, _generalAdBufferWindowEndTime) = (true, true, float.MaxValue);
    }

    /// <summary>
    /// Replaces the endless window from AdStarted with a short one: an advert that ends at 100
    /// holds shows back up to and including 105.
    /// </summary>
    private void AdEnded(AdType type, string unit)
    {
        if (type == AdType.Banner)
            return;

        (_adsPaused, _generalAdBufferWindowEndTime) = (false, Time.Now + QuietAfterAnyAd);
        if (type == AdType.AppOpen)
        {
            _appOpenAdCooldownEndTime = Time.Now + FirebaseRemoteConfigManager.GetAppOpenAdBuffer();
            Load();
        }
    }
}
