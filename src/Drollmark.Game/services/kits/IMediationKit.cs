namespace Drollmark.Game.Services;

public sealed record MediationOptions(bool VerboseLogging, string Key, bool HasConsent, string[] TestDevices);

/// <summary>One advert, as the kit describes it.</summary>
public sealed record AdInfo(AdType Type, string Unit, string Network, double Revenue);

/// <summary>Loads and shows adverts by unit. Its notifications arrive on the main thread.</summary>
public interface IMediationKit
{
    event Action? Initialised;

    /// <summary>The type, the unit and the error.</summary>
    event Action<AdType, string, string>? LoadFailed;

    event Action<AdInfo, string>? DisplayFailed;

    event Action<AdInfo>? Displayed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? Hidden;

    /// <summary>The advert, and the reward's label and amount.</summary>
    event Action<AdInfo, string, int>? RewardReceived;

    event Action<AdInfo>? BannerExpanded;

    event Action<AdInfo>? BannerCollapsed;

    event Action<AdInfo>? RevenuePaid;

    void Initialise(MediationOptions options);

    void SetUserId(string userId);

    void DisableCreativeDebugger();

    void Load(AdType type, string unit);

    bool IsReady(AdType type, string unit);

    void Show(AdType type, string unit);

    /// <param name="anchor">Where on the screen: (0, 0) is bottom left and (1, 1) top right.</param>
    void CreateBanner(string unit, Vector2 anchor, Colour background);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void DestroyBanner(string unit);
}
