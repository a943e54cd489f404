namespace Drollmark.Game.GameFlow;

/// <summary>An interstitial advert in front of something that must happen whatever becomes of the advert.</summary>
public static class AdBreak
{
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
