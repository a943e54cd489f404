/*
 * Keeps fetched settings apart from active ones: Fetch loads the file into one field, Activate
 * makes that the source Get reads, and until then Get answers from the defaults.
 */
namespace Drollmark.Game.Services;

/// <summary>Remote configuration whose server is a <see cref="SettingsFile"/>.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigKit
{
    public const string FileName = "remote-config";

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private SettingsFile? fetched;
    private SettingsFile? active;

    public DateTime LastFetchTime { get; private set; }

    public void CheckDependencies(Action<string?> done) => Later.Do(() => done(null));

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        this.defaults = defaults;
        Later.Do(done);
    }

    public void Fetch(TimeSpan cacheAge, Action<bool> done) => Later.Do(() =>
    {
        (fetched, LastFetchTime) = (SettingsFile.Load(FileName), Clock.UtcNow);
        done(true);
    });

    public void Activate(Action done)
    {
        active = fetched;
        Later.Do(done);
    }

    /// <summary>
    /// The default is looked up even when the active file has the key, so each key needs one,
    /// stored as a type that casts to T: a boxed int read as long would throw.
    /// </summary>
    public T Get<T>(string key) => active is null ? (T)defaults[key] : active.Get(key, (T)defaults[key]);
}
