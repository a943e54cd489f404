/*
 * Assembles the hidden game-over panel and returns its GameOverScreen. AddTo creates that
 * component first, because the builders after it fill in its fields and bind its methods to
 * buttons. The three button rows, for a regular round, quick play and a tournament, lie in the
 * same place, so they would overlap if shown together.
 */
namespace Drollmark.Game;

/// <summary>The end of a run: a host on the left, the scoreboard in the middle, the best score on a banner, the buttons below.</summary>
internal static class GameOverPanel
{
    private const float ButtonHeight = 84;

    public static GameOverScreen AddTo(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.GameOver);
        panel.addToNavigationHistory = false;
        var root = panel.Owner.Hidden();
        var screen = root.Add(new GameOverScreen { backgroundParent = root.Diorama(), flags = root.Bunting() });
        AddBanner(root, screen);
        GameOverHosts.AddRegular(root, screen);
        Scoreboard.AddTo(root, screen);
        AddButtons(root, screen);
        CrossPromotion.AddTo(root, 536, -140);
        GameOverHosts.AddEndless(root, screen);
        return screen;
    }

    /// <summary>
    /// The banner is built at height 0 and nothing here moves it. The three heights are only stored
    /// on the screen; the start lies 36 below the target.
    /// </summary>
    private static void AddBanner(SceneObject root, GameOverScreen screen)
    {
        (screen.hiddenBannerPosY, screen.startBannerPosY, screen.targetBannerPosY) = (620, 214, 250);
        var banner = screen.bannerParent = root.Picture(RunProps.Art["banner"], 522, 0, 200, 410).Owner;
        banner.Symbol(Icon.Trophy, 0, 22, 78).Owner.Swaying(5);
        banner.Text("GameOver_Best", 0, -48, 150, 44, 30).Outlined();
        screen.bannerScoreText = banner.Label(0, -108, 156, 64, 54).Outlined();
    }

    private static void AddButtons(SceneObject root, GameOverScreen screen)
    {
        var regular = screen.regularButtonContainer = ButtonRow(root, screen, out screen.normalNewNotification);
        PlayAgain(regular, screen);
        // The popup has to exist before the offer below, whose click is bound to this object's
        // ShowPopup. PlayAgainMulti is passed on only as the confirm callback, so the offer's
        // click does not run it directly.
        screen.popup = root.Add(new PopupWindowNotifierWithPopulate
        {
            popupInfo = new(
                confirmButtonText: "SURE", popupId: PopupWindowContainer.PopupIDs.YesNo, confirmCallback: screen.PlayAgainMulti),
        });
        screen.scoreMultiplierButton = Offer(regular, "GameOver_Multiplier", screen.popup.ShowPopup);
        // A child of the offer with the same size and place, so while active it covers the offer,
        // and a click only sounds a refusal.
        var locked = screen.scoreMultiplierButton.TextButton(
            "GameOver_Multiplier", 0, 0, () => Audio.Play("UI_Denied"), Hue.Steel, 250, ButtonHeight, Icon.Lock);
        screen.scoreButtonLocked = locked.Owner;
        locked.Owner.Name = "GameOver_Locked";

        var quickPlay = screen.quickPlayButtonContainer = ButtonRow(root, screen, out screen.quickPlayNewNotification);
        PlayAgain(quickPlay, screen);
        screen.quickPlayButton = Offer(quickPlay, "GameOver_Continue", screen.QuickPlayContinuePressed);

        screen.tournamentButtonContainer = ButtonRow(root, screen, out _);
    }

    /// <summary>A row that begins with the way to the map, where a newly won character waits.</summary>
    private static SceneObject ButtonRow(SceneObject root, GameOverScreen screen, out SceneObject newCharacter)
    {
        // The layout group places the buttons, hence their 0, 0 positions. The regular row needs
        // 220 + 310 + 250 and two gaps of 16, or 812 of the 860 available.
        var row = root.Area("Buttons", Scoreboard.X + 40, -288, 860, ButtonHeight).Add(new LayoutGroup { Spacing = new Vector2(16) }).Owner;
        var map = row.TextButton("GameOver_Map", 0, 0, screen.ToMapPressed, Hue.Teal, 220, ButtonHeight, Icon.Map).OnEscape();
        newCharacter = map.Face().Symbol(Icon.Gift, 98, 36, 50).Owner.Pulsing(0.12f).Hidden();
        return row;
    }

    private static void PlayAgain(SceneObject row, GameOverScreen screen) =>
        row.TextButton("GameOver_PlayAgain", 0, 0, screen.PlayAgainPressed, Hue.Orange, 310, ButtonHeight, Icon.Replay);

    private static SceneObject Offer(SceneObject row, string textId, Action click) =>
        row.TextButton(textId, 0, 0, click, Hue.Purple, 250, ButtonHeight, Icon.Video).Owner;
}
