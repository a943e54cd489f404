namespace Drollmark.Game.Overworld;

/// <summary>The advert that the map's popups offer in return for something.</summary>
internal static class RewardedAdvert
{
    public static bool CanPlay => AdManager.Instance?.CanPlayAd(AdType.RewardedVideo, "", true) == true;

    /// <summary>Nothing follows an advert that fails or is closed early.</summary>
    public static void Show(string reward, Action rewarded) => AdManager.Instance?.ShowAd(
        AdType.RewardedVideo,
        new AdCallbackEvents
        {
            onAdReward = (_, _) =>
            {
                GameStateManager.Instance.GiveReward(reward);
                rewarded();
            },
        },
        "");
}
