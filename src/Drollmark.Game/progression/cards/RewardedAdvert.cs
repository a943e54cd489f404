namespace Drollmark.Game.Progression;

/// <summary>The adverts that the card book offers.</summary>
internal static class RewardedAdvert
{
    public static bool CanPlay => AdManager.Instance?.CanPlayAd(AdType.RewardedVideo, "", true) == true;

    /// <summary>Does nothing when no advert can play.</summary>
    public static void TryShow(Action onReward)
    {
        if (CanPlay)
            AdManager.Instance?.ShowAd(AdType.RewardedVideo, new AdCallbackEvents { onAdReward = (_, _) => onReward() }, "");
    }
}
