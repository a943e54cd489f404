using System.Diagnostics.CodeAnalysis;

namespace Drollmark.Game.Services;

/// <summary>The outside kits. Each is a local stand-in, unless another is put in its place before its first use.</summary>
public sealed class Kits
{
    private static readonly AppStatic<Kits> Own = new(() => new Kits());

    public static Kits Current => Own.Value;

    [field: MaybeNull]
    public IMediationKit Mediation { get => field ??= HouseAdKit.Instance; set; }

    public IRemoteConfigKit RemoteConfig { get; set; } = new LocalRemoteConfig();

    public IGamesService Games { get; set; } = new LocalGamesService();

    public IAnalyticsKit Analytics { get; set; } = new LocalAnalytics();

    /// <summary>The analytics that come with the remote configuration.</summary>
    public IEventLog Usage { get; set; } = new LocalEventLog("usage");

    /// <summary>Where the analytics kit's events are mirrored.</summary>
    public IEventLog EngineAnalytics { get; set; } = new LocalEventLog("engine");

    public ICrashReportKit CrashReports { get; set; } = new LocalCrashReports();

    public IEventAnalyticsKit EventAnalytics { get; set; } = new LocalEventAnalytics();

    public ISubscriptionKit Subscriptions { get; set; } = new LocalSubscriptions();

    public IAttributionKit Attribution { get; set; } = new LocalAttribution();

    public ISocialKit Social { get; set; } = new LocalSocial();
}
