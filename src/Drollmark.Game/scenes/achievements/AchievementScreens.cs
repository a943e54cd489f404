/*
 * Lays out the achievement panel and hands its list, scrollbar and countdown label to an
 * AchievementsScreenUI, which gets the header and row builders as its prefabs. List and scrollbar
 * are kept in step in both directions: moving the slider notifies the screen, and a step in every
 * frame notifies it of the list's position.
 */
namespace Drollmark.Game;

/// <summary>The map's achievement list, beside a toy on the winner's podium, and the banner.</summary>
public static class AchievementScreens
{
    private const float ListHeight = 530;

    public static void AddTo(SceneObject canvas)
    {
        var panel = canvas.CoveringPanel(PanelID.Achievements);
        var screen = panel.Add(new AchievementsScreenUI { headerPrefab = Header, itemPrefab = AchievementRow.Build });
        AddPodium(panel);
        AddCountdown(panel, screen);

        var board = panel.Plate(196, -34, 764, 612);
        screen.scrollRect = board.List(-16, -8, AchievementRow.Width + 12, ListHeight, spacing: 7);
        AddScrollbar(board, screen);
        board.Ribbon("Achievements_Title", -40, 312, 520);
        screen.AddTopRow("Achievements_Title", "Achievements_Info", CharacterType.Ringer);
        // Goes on the canvas and not in the panel, so that it doesn't depend on the list being
        // open.
        AchievementBanner.AddTo(canvas);
    }

    private static void Header(SceneObject root)
    {
        root.Add(new Box { Size = new Vector2(AchievementRow.Width, 36) });
        var title = root.Add<AchievementsHeaderUI>().title = root.Label(0, -2, AchievementRow.Width - 24, 36, 26).Aligned(0);
        title.Colour = Palette.Purple;
    }

    private static void AddPodium(SceneObject panel)
    {
        var art = Drawing.Load("scenes/achievements/podium");
        var stage = panel.Diorama(-412, -200);
        stage.Place(art["podium"], 0, 0);
        var winner = stage.Toy(CharacterType.Bolt, -0.62f, 1.2f, 1.05f).Act(Mood.Cheer);
        // Hung on the toy's body, so that the medal moves with it as it cheers.
        winner.Body.Place(art["medal"], 0, 0);
        stage.Place(art["cup"], 1.08f, 0.8f);
        foreach (var (x, y) in ((float, float)[])[(1.72f, 2.75f), (0.5f, 3.05f), (1.2f, 3.4f)])
            stage.Place(art["glint"], x, y).Pulsing(0.4f, 1.3f);
    }

    private static void AddCountdown(SceneObject panel, AchievementsScreenUI screen)
    {
        var plate = panel.Plate(-412, -276, 380, 124, PlateStyle.Purple);
        plate.Text("Achievements_TimeLeft", 0, 32, 300, 34, 24).Outlined();
        plate.Symbol(Icon.Clock, -112, -12, 50);
        screen.timeLeftText = plate.Label(36, -12, 220, 54, 42).Aligned(0).Outlined(Palette.Gold);
    }

    // A slider on its side, so that it runs from the top down.
    private static void AddScrollbar(SceneObject board, AchievementsScreenUI screen)
    {
        // The length is 530 - 90 = 440, and the groove's is 530 - 60 = 470. The groove thus
        // reaches 15 beyond the track at both ends, beneath the handle at its extremes.
        var track = board.Area("Scrollbar", 344, -8, ListHeight - 90, 34).Turned(-90);
        track.Area("Groove", 0, 0, ListHeight - 60, 12).Add(new Image { Tint = Palette.Ink.WithAlpha(0.2f), CornerRadius = 6 });
        var handle = track.Area("Handle", 0, 0, 56, 20).Add(new Image { Tint = Palette.Orange, CornerRadius = 10 }).Owner;
        screen.scrollbar = track.Add(new Slider { Interactable = true, Handle = handle.Require<Box>() });
        screen.scrollbar.Changed += _ => screen.OnScrollbarChanged();
        // Sits on the board because the step switches the track on and off, and has to go on
        // running while the track is inactive.
        board.EachFrame(() =>
        {
            // Rows that fit in the list's height need no scrollbar.
            track.SetActive(screen.scrollRect.Content.Size.Y > ListHeight);
            screen.OnScrollRectChanged();
        });
    }
}
