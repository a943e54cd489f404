/*
 * Builds the hidden layer that is shown between minigames and fills in the fields of its
 * GameInterstitial. The score board, the gains beside it and the boost sticker are made here,
 * while the lives get only an empty container. Two callbacks then decide each frame what may be
 * seen: the board gives way to popups, and the gains depend on the board.
 */
namespace Drollmark.Game;

/// <summary>Between minigames: the three lives stand in the theme's scenery, under the score.</summary>
internal static class InterstitialScreen
{
    public static GameInterstitial AddTo(SceneObject canvas)
    {
        var root = canvas.Layer("Interstitial").Hidden();
        var screen = root.Add(new GameInterstitial
        {
            backgroundParent = root.Diorama(),
            flags = root.Bunting(),
            lifeFramesContainer = root.Diorama(0, -296, 1.2f),
            watchAdPopupImagePrefab = ExtraLifePicture,
        });

        var board = root.Plate(0, 190, 400, 170).PopsIn();
        board.Text("Score", 0, 52, 300, 36, 26);
        screen.txtTotalScore = board.Label(0, -10, 350, 108, 88).Outlined(Palette.Gold);

        var gains = root.Area("Gains");
        Tag(gains, 228, Palette.Green, out screen.txtLevelCompleteScore);
        Tag(gains, 154, Palette.Pink, out screen.txtScoreBoost).Symbol(Icon.Bolt, 84, 4, 50);
        // The gains hang on the root and not on the board, so hiding the board doesn't hide them;
        // hence the second condition. A bonus of zero shows neither tag.
        root.EachFrame(() => gains.SetActive(screen.results.bonusLevelScore > 0 && board.IsActive));

        // The offer of a life is asked over the lives, and the score would stand out above its ribbon.
        root.EachFrame(() => board.SetActive(!PanelManager.Instance.IsScreenEnabled(PanelID.Popups)));

        screen.scoreBoostSprites = [RunProps.Art["sticker-green"], RunProps.Art["sticker-orange"], RunProps.Art["sticker-red"]];
        // The sticker starts without a picture; the three it can take are in scoreBoostSprites.
        screen.scoreBoostSticker = root.Picture(null, -232, 204, 120, 120);
        screen.scoreBoostStickerText = screen.scoreBoostSticker.Owner.PopsIn(0.3f).Swaying(8, 0.8f).Label(0, 0, 90, 54, 40).Outlined();
        screen.enableOnlyInTournamentMode = [board.Symbol(Icon.Trophy, -150, 50, 44).Owner, board.Symbol(Icon.Trophy, 150, 50, 44).Owner];
        return screen;
    }

    /// <summary>A number of points that were added, beside the score.</summary>
    private static SceneObject Tag(SceneObject root, float y, Colour colour, out Label points)
    {
        // The tag's left edge is at 211, just right of the board's edge at 200. Tags at y = 228
        // and 154 leave 6 between them.
        var tag = root.Plate(296, y, 170, 68, PlateStyle.White).PopsIn(0.12f);
        tag.Label(-54, 6, 36, 50, 38, "+").Outlined(colour);
        points = tag.Label(14, 5, 100, 50, 38).Outlined(colour);
        return tag;
    }

    private static void ExtraLifePicture(SceneObject root)
    {
        root.Toy(CharacterType.Pot, 0.04f, 0, 0.8f).Act(Mood.Worry);
        // Three hearts at x = -0.68, 0 and 0.68, the middle one higher.
        for (var i = -1; i <= 1; i++)
            root.Place(RunProps.Art["heart"], i * 0.68f, i == 0 ? 1.84f : 1.62f).Scaled(0.7f).Pulsing(0.12f, 0.7f);
    }
}
