/*
 * Records what the game tells its analytics, crash, subscription, attribution and social kits as
 * ServiceJournal entries, each with a kit name, an action and named details. The classes share no
 * state but that journal. Calls that take a callback answer through Later, so the callback runs
 * after the call has returned.
 */
namespace Drollmark.Game.Services;

// The stand-ins for the reporting kits. They only write to the journal, and never write a key.
internal sealed class LocalAnalytics : IAnalyticsKit
{
    private const string Kit = "analytics";

    private bool initialised;

    public void Initialise()
    {
        // Guards this entry alone, so repeated calls leave one line; events are written whether or
        // not Initialise has run.
        if (!initialised)
            ServiceJournal.Write(Kit, "initialise");
        initialised = true;
    }

    public void DesignEvent(string name) => ServiceJournal.Write(Kit, "design", ("name", name));

    public void ProgressionEvent(ProgressionStatus status, string levelType, int score) =>
        ServiceJournal.Write(Kit, "progression", ("status", status.ToString()), ("level", levelType), ("score", score));
}

internal sealed class LocalEventLog(string kit) : IEventLog
{
    /// <summary>
    /// The event's name becomes the entry's action. Of two parameters with the same name, the
    /// journal keeps the later value.
    /// </summary>
    public void LogEvent(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        ServiceJournal.Write(kit, name, parameters);

    /// <summary>
    /// The property's name is itself the key of the detail, so a property "level" set to "3" is
    /// written as level: 3 under the action "property".
    /// </summary>
    public void SetUserProperty(string name, string value) => ServiceJournal.Write(kit, "property", (name, value));
}

internal sealed class LocalCrashReports : ICrashReportKit
{
    private const string Kit = "crash-reports";

    public void SetUncaughtExceptionsFatal(bool fatal) => ServiceJournal.Write(Kit, "uncaught-exceptions", ("fatal", fatal));

    public void SetMetadata(string key, string? value) => ServiceJournal.Write(Kit, "metadata", (key, value));
}

internal sealed class LocalEventAnalytics : IEventAnalyticsKit
{
    public bool HasStarted { get; private set; }

    public string UserId => "local";

    public void AskIfConsentIsRequired(Action<bool> answer) => Later.Do(() => answer(false));

    public void Start()
    {
        HasStarted = true;
        ServiceJournal.Write("event-analytics", "start");
    }
}

internal sealed class LocalSubscriptions : ISubscriptionKit
{
    private const string Kit = "subscriptions";

    public void Initialise(string projectKey, bool analyticsOnly, bool production, bool kidsMode) =>
        ServiceJournal.Write(Kit, "initialise", ("analyticsOnly", analyticsOnly), ("production", production), ("kidsMode", kidsMode));

    public void SetUserProperty(string name, string value) => ServiceJournal.Write(Kit, "property", (name, value));

    /// <summary>
    /// Written as an ordinary property, so it is found under the action "property" and not under
    /// one of its own.
    /// </summary>
    public void SetAdvertisingId(string id) => SetUserProperty("advertisingId", id);
}

internal sealed class LocalAttribution : IAttributionKit
{
    // All zeros: the id of a device that is not tracked.
    public string AdvertisingId { get; } = Guid.Empty.ToString();

    public void Connect(string apiKey) => ServiceJournal.Write("attribution", "connect");
}

internal sealed class LocalSocial : ISocialKit
{
    private const string Kit = "social";

    public bool IsInitialised { get; private set; }

    /// <summary>
    /// IsInitialised is still false when this call returns, and already true when done runs.
    /// </summary>
    public void Initialise(Action done) => Later.Do(() =>
    {
        IsInitialised = true;
        done();
    });

    public void SetAdvertiserTracking(bool tracking, bool collectsId) =>
        ServiceJournal.Write(Kit, "advertiser", ("tracking", tracking), ("collectsId", collectsId));

    public void ReportActivation() => ServiceJournal.Write(Kit, "activate");
}
