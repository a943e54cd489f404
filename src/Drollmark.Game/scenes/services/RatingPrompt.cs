/*
 * Attaches the rating component to the canvas and hands it to the panel manager above it. When the
 * component's object is shown, a delayed check decides whether the popup may appear.
 */
namespace Drollmark.Game;

/// <summary>Asks once, after a few runs, whether the player enjoys the game; a yes opens its store page, which must be set.</summary>
public static class RatingPrompt
{
    private const int RoundsBeforeAsking = 5;
    private const float SecondsAfterArrival = 1.5f;

    public static void AddTo(SceneObject canvas)
    {
        var rateMe = canvas.AddChild("RateMe").Add(new RateMe { appleGameID = ServiceSettings.Get("storeId") });
        rateMe.urlType = rateMe.appleGameID.Length > 0 ? RateMe.URLType.Manual : RateMe.URLType.AppleSearchAPI;
        rateMe.onEnjoying = rateMe.OpenAppStore;
        canvas.GetInParents<PanelManager>()!.rateMe = rateMe;
        rateMe.Owner.WhenShown(() => rateMe.After(SecondsAfterArrival, () => AskIfDue(rateMe)));
    }

    private static void AskIfDue(RateMe rateMe)
    {
        // The conditions are read after the delay, so a player who has left the map by then, or
        // has a cross-promotion panel open, is not interrupted.
        var isDue = ServiceSettings.StoreAddress.Length > 0
            && SaveState.GetInt(SaveState.kNumRoundsPlayed) >= RoundsBeforeAsking
            && !SaveState.GetBool(SaveState.kHasSeenRateMePopup)
            && !SaveState.GetBool(SaveState.kIsKidsMode)
            && PanelManager.Instance.IsScreenEnabled(PanelID.MapHUD)
            && CrossPromo.instance?.panelContainer.IsActive != true;
        // The flag is saved only when the popup reports that it was shown; a refused attempt may
        // be repeated later.
        if (isDue && rateMe.ShowRateMe(null))
            SaveState.Save(SaveState.kHasSeenRateMePopup, true);
    }
}
