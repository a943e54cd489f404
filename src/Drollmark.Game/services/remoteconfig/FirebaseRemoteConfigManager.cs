/*
 * Starts the remote configuration kit and answers advert pacing values from it.
 * InitializeFirebaseAndStartGame checks the dependencies, registers Defaults, fetches and
 * activates, each step starting from the callback of the one before. HasSettled turns true at the
 * end of that chain, or at a failed check or fetch, so code that waits for it is released in those
 * cases too.
 */
namespace MZSH2.Managers;

/// <summary>The remote values that pace adverts. The getters answer built-in defaults until the kit has better.</summary>
public static class FirebaseRemoteConfigManager
{
    private const string InterstitialCooldown = "interstitialCooldown";
    private const string InterstitialStart = "interstitialStart";
    private const string ShowOnOpenAds = "showOnOpenAds";
    private const string OnOpenAdsBufferPeriod = "onOpenAdsBufferPeriod";

    /// <summary>
    /// The boxed types must be exactly those that the getters ask for, because Get unboxes them: 2L
    /// can be read as a long, whereas a plain 2 would throw an InvalidCastException.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, object> Defaults = new Dictionary<string, object>
    {
        [InterstitialCooldown] = 60.0,
        [InterstitialStart] = 2L,
        [ShowOnOpenAds] = true,
        [OnOpenAdsBufferPeriod] = 8.0,
    };

    /// <summary>
    /// Decides whether Get asks the kit or reads Defaults. It stays false when the dependency check
    /// fails, so the getters still answer then.
    /// </summary>
    private static readonly AppStatic<bool> _setupDefaults = new(() => false);
    private static readonly AppStatic<bool> settled = new(() => false);

    /// <summary>The start-up has run its course, well or badly: the values will not change again.</summary>
    public static bool HasSettled => settled.Value;

    private static IRemoteConfigKit Kit => Kits.Current.RemoteConfig;

    public static float GetInterstitialCooldownSeconds() => (float)Get<double>(InterstitialCooldown);

    /// <summary>Minigames between two interstitials; negative for none.</summary>
    public static int GetMiniGamesAdCooldown() => int.CreateSaturating(Get<long>(InterstitialStart));

    public static bool GetAppOpenAdsEnabled() => Get<bool>(ShowOnOpenAds);

    public static float GetAppOpenAdBuffer() => (float)Get<double>(OnOpenAdsBufferPeriod);

    public static void InitializeFirebaseAndStartGame() => Kit.CheckDependencies(status =>
    {
        if (status is not null)
        {
            Log.Error($"The remote configuration's dependencies could not be resolved ({status}), so it is not safe to use here");
            settled.Value = true;
            return;
        }

        Kits.Current.CrashReports.SetUncaughtExceptionsFatal(false);
        _setupDefaults.Value = true;
        Kit.SetDefaults(Defaults, Fetch);
    });

    private static T Get<T>(string key) => _setupDefaults.Value ? Kit.Get<T>(key) : (T)Defaults[key];

    private static void Fetch()
    {
        Log.Info("Fetching data...");
        Kit.Fetch(TimeSpan.Zero, succeeded =>
        {
            // A failed fetch skips activation; the getters go on asking the kit, which has been
            // given Defaults by then.
            if (succeeded)
                Kit.Activate(Activated);
            else
                settled.Value = true;
        });
    }

    private static void Activated()
    {
        Log.Info(Helpers.Format("Remote data loaded and ready (last fetch time {0}).", Kit.LastFetchTime));
        settled.Value = true;
    }
}
