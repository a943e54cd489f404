namespace Drollmark.Game.Services;

/// <summary>Values that are fetched once a launch and take effect when activated.</summary>
public interface IRemoteConfigKit
{
    DateTime LastFetchTime { get; }

    /// <summary>Answers null when all is well, or else the status of what is missing.</summary>
    void CheckDependencies(Action<string?> done);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Answers whether the fetch succeeded.</summary>
    void Fetch(TimeSpan cacheAge, Action<bool> done);

    void Activate(Action done);

    /// <summary>The activated value, or else the default.</summary>
    T Get<T>(string key);
}
