namespace Drollmark.Game.GameFlow;

/// <summary>Adverts in front of something that is to happen next.</summary>
public static class AdBreak
{
    /// <summary>Whether a rewarded advert can play now. If none is ready, asking starts to load one.</summary>
    public static bool CanReward => AdManager.Instance?.CanPlayAd(AdType.RewardedVideo, "", loadAd: true) == true;

    /// <summary>Shows a rewarded advert. Nothing happens unless it pays out.</summary>
    public static void ShowFor(Action reward) =>
        AdManager.Instance?.ShowAd(AdType.RewardedVideo, new AdCallbackEvents { onAdReward = (_, _) => reward() }, "");

    /// <summary>Runs <paramref name="next"/> exactly once: when the advert closes or fails, or at once when none can play.</summary>
    public static void ShowThen(Action next)
    {
        bool done = false;
        void Finish(AdType type, string detail)
        {
            if (done)
                return;

            done = true;
            next();
        }

        bool showing = AdManager.Instance is { } ads
            && ads.CanPlayAd(AdType.Interstitial, "", loadAd: true)
            && ads.ShowAd(AdType.Interstitial, new AdCallbackEvents { onAdClosed = Finish, onAdError = Finish }, "");
        if (!showing)
            Finish(AdType.Interstitial, "");
    }
}
