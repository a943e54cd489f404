namespace Drollmark.Game;

/// <summary>The furniture that the card book and the achievement list share.</summary>
internal static class MapScreenParts
{
    private const float TopRow = 314;

    /// <summary>A hidden panel that hides the whole map.</summary>
    public static SceneObject CoveringPanel(this SceneObject canvas, PanelID id)
    {
        var panel = canvas.Panel(id).OverMap();
        panel.Add<MapInterface.MapCurtain>();
        return panel;
    }

    /// <summary>Adds the close button, and the info button with its popup.</summary>
    public static void AddTopRow(this MapScreen screen, string infoTitleId, string infoTextId, CharacterType guide)
    {
        var panel = screen.Owner;
        panel.RoundButton(Icon.Info, 508, TopRow, screen.ShowInfoPopup, Hue.Teal, 68);
        panel.CloseButton(588, TopRow, panel.Require<Panel>().NavigateBack);

        var info = screen.infoPopup = panel.Plate(0, -14, 780, 360).Ordered(MapScreen.kInfoDimmerOrder + 1).Hidden();
        info.Name = "InfoPopup";
        info.Ribbon(infoTitleId, 0, 176, 520);
        info.Diorama(-270, -120).Toy(guide).Act(Mood.Idle, Move.Wave);
        info.Text(infoTextId, 100, -4, 500, 250, 29).Aligned(0);
        info.CloseButton(372, 164, screen.HideInfoPopup);
        var animator = info.Add<Animator>();
        animator.State("On", new Clip(0.25f).Scale(info, (0, 0.6f), (0.25f, 1, Ease.Overshoot)).Sound(0, "UI_Popup"));
        animator.State("Off", new Clip(0.12f).Scale(info, (0.12f, 0.5f, Ease.In)).Hide(0.12f, info));
    }
}
