/*
 * Starts analytics, crash reports, remote configuration, advert revenue reports and subscription
 * analytics as one routine spread over several frames. OnCreate launches StartKits, which sets the
 * user properties and crash metadata before Firebase is initialised, and then waits to hear
 * whether consent is required. Subscription analytics runs last in a routine of its own, because
 * it has further waits for ids that other kits supply.
 */
using System.Globalization;

namespace MZSH2.Managers;

/// <summary>Starts the outside kits in their order. No kit's failure stops the sequence, and the game never waits for it.</summary>
public sealed class ToolsManager : Component
{
    private const string CreationDateKey = "CreationDate";
    private const string UserIdKey = "UserID";
    private const float PropertiesSettleSeconds = 0.25f;

    /// <summary>
    /// Follows the kids mode setting from the moment StartKits reads it; the subscription kit gets
    /// the value current at its initialisation.
    /// </summary>
    private bool _kidsMode;

    private static Kits Kits => Kits.Current;

    protected override void OnCreate()
    {
        // An instance whose claim is refused starts nothing, so the kits are not started a second
        // time.
        if (LongLived.Claim(this))
            StartRoutine(StartKits());
    }

    private static void SetFirstOpenProperties()
    {
        var now = new DateTimeOffset(Clock.UtcNow, TimeSpan.Zero).ToUnixTimeMilliseconds();
        // A missing or unreadable date is replaced by the present one; a stored date is kept, so
        // it survives later starts.
        if (!long.TryParse(Prefs.GetString(CreationDateKey), CultureInfo.InvariantCulture, out var creation))
            creation = now;
        var creationText = creation.ToString(CultureInfo.InvariantCulture);
        // On the first start the two halves of the timestamp are folded into an int, and % 100
        // leaves a number from -99 to 99, as the remainder keeps its sign. A stored number is
        // already in that range and passes through unchanged.
        var number = Prefs.GetInt(UserIdKey, (int)(creation ^ (creation >> 32))) % 100;
        Prefs.SetString(CreationDateKey, creationText);
        Prefs.SetInt(UserIdKey, number);

        Kits.Usage.SetUserProperty("custom_first_open_a", creationText);
        Kits.Usage.SetUserProperty("custom_first_open_b", creationText);
        Kits.Usage.SetUserProperty("custom_random_number", number.ToString(CultureInfo.InvariantCulture));
    }

    private static void ForwardCrashMetadata()
    {
        // What was recorded earlier is copied first; the subscription after it passes on later
        // changes.
        foreach (var (key, value) in CrashReport.Metadata)
            Kits.CrashReports.SetMetadata(key, value);
        CrashReport.MetadataChanged += Kits.CrashReports.SetMetadata;
    }

    private static void ReportRevenue(AdInfo ad)
    {
        // App-open adverts are left out of the impression event.
        if (ad.Type == AdType.AppOpen)
            return;

        Kits.Usage.LogEvent(
            "ad_impression",
            ("ad_platform", "AppLovin"),
            ("ad_source", ad.Network),
            ("ad_unit_name", ad.Unit),
            ("ad_format", ad.Type.ToString()),
            ("value", ad.Revenue),
            ("currency", "USD"));
    }

    private IEnumerator<Wait> StartKits()
    {
        AnalyticsManager.Init();
        SetFirstOpenProperties();
        ForwardCrashMetadata();
        yield return Wait.RealSeconds(PropertiesSettleSeconds);
        FirebaseRemoteConfigManager.InitializeFirebaseAndStartGame();

        // Null means that no answer has come yet, which keeps "no consent needed" apart from "not
        // known".
        bool? needsConsent = null;
        Kits.EventAnalytics.AskIfConsentIsRequired(answer => needsConsent = answer);
        yield return Wait.Until(() => needsConsent is not null);
        // Where consent is required, event analytics is not started here.
        if (needsConsent == false)
            Kits.EventAnalytics.Start();

        _kidsMode = SaveState.GetBool(SaveState.kIsKidsMode);
        Observers.game.Listen<GameObserver.ToggleKidsMode>(this, toggle => _kidsMode = toggle.enabled);
        Kits.Mediation.RevenuePaid += ReportRevenue;
        StartRoutine(StartSubscriptionAnalytics());
    }

    private IEnumerator<Wait> StartSubscriptionAnalytics()
    {
        if (string.IsNullOrWhiteSpace(ServiceSettings.SubscriptionKey))
            yield break;

        Kits.Subscriptions.Initialise(ServiceSettings.SubscriptionKey, analyticsOnly: true, production: true, _kidsMode);
        // The user id is passed on only after event analytics has started. Where consent is
        // required, this waits until something other than StartKits starts it.
        yield return Wait.Until(() => Kits.EventAnalytics.HasStarted);
        Kits.Subscriptions.SetUserProperty("DeltaDNA", Kits.EventAnalytics.UserId);
        // The advertising id may arrive late, so the routine waits until it is no longer blank.
        yield return Wait.Until(() => !string.IsNullOrWhiteSpace(Kits.Attribution.AdvertisingId));
        Kits.Subscriptions.SetAdvertisingId(Kits.Attribution.AdvertisingId);
    }
}
