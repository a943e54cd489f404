namespace Tallowby.Ads;

public readonly record struct AdManagerSettings(string? userId);

public readonly record struct AdServiceSettings(AdManagerSettings managerSettings, bool hasTrackingConsent);

public readonly record struct AdReward(string id, double currencyAmount, string currencyName);

/// <summary>A source of adverts. An empty placement means the type's configured unit.</summary>
public interface IAdService
{
    event AdEventDel? OnAdError;

    event AdEventDel? OnAdOpened;

    event AdEventDel? OnAdStarted;

    event AdEventDel? OnAdClicked;

    event AdEventDel? OnAdClosed;

    event AdEventDel? OnAdEnded;

    event AdEventDel? OnAdReward;

    bool Initialise(AdServiceSettings settings);

    void Shutdown();

    bool IsAdSupported(AdType type);

    bool IsAdAvailable(AdType type, string placement);

    /// <summary>Requests a load; false when the service does not load that type.</summary>
    bool LoadAd(AdType type, string placement);

    /// <summary>Starts showing; false for a type that the service cannot show.</summary>
    bool ShowAd(AdType type, string placement);

    void HideBanner();

    AsyncResult<AdReward> GetAdRewardAsync(AdType type);
}
