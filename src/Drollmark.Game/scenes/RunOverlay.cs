/*
 * Adds the shared parts of a run to a canvas and returns the pause screen, which the game scene
 * keeps among its accessors. The HUD's button leads to the pause panel, and the popup's buttons
 * call the pause screen to resume or quit. The finger marks look after themselves with a step in
 * every frame.
 */
namespace Drollmark.Game;

/// <summary>What any scene needs for a minigame to play in it: the gesture recogniser, the HUD and the pause panel.</summary>
public static class RunOverlay
{
    private const int MostFingerMarks = 6;

    public static PauseScreen AddTo(SceneObject canvas)
    {
        canvas.AddChild("TouchGestures").Add<TouchGestures>();
        AddFingerMarks(canvas);
        AddHud(canvas);
        return AddPause(canvas);
    }

    /// <summary>A finger left on the screen by a right click has nothing else to show where it is.</summary>
    private static void AddFingerMarks(SceneObject canvas)
    {
        var layer = canvas.Area("FingerMarks");
        // All the marks are made once and reused. The frame step finds them by child index, so the
        // layer must hold them first and in one run.
        for (var i = 0; i < MostFingerMarks; i++)
            layer.Picture(RunProps.Art["fingertip"], 0, 0, 64, 64).Owner.PopsIn().Hidden();
        layer.EachFrame(() =>
        {
            // Counts the marks used so far, and so is also the index of the next free one.
            var shown = 0;
            for (var i = 0; Input.AllowsRestingFingers && i < Input.TouchCount && shown < MostFingerMarks; i++)
            {
                // Touches with id 0 get no mark. With ids 0, 3 and 5, marks 0 and 1 move to the
                // last two touches and marks 2 to 5 are hidden.
                if (Input.Touches[i] is { FingerId: > 0, Position: var place })
                    layer.Children[shown++].XY = place;
            }

            // Runs even when resting fingers aren't allowed: shown is then 0, which hides marks
            // left from an earlier frame.
            for (var i = 0; i < MostFingerMarks; i++)
                layer.Children[i].SetActive(i < shown);
        });
    }

    private static void AddHud(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.GameHUD);
        (panel.addToNavigationHistory, panel.callAwakeOnStartup) = (false, true);
        var hud = panel.Owner.Add<HUDManager>();
        hud.gameProgressBar = panel.Owner.Bar(0, -330, 600);
        hud.gameProgressBar.Owner.Hidden().Symbol(Icon.Key, -314, 0, 48);
        hud.pauseButtonHierarchy = panel.Owner.RoundButton(Icon.Pause, 584, 306, Pause, size: 72).OnEscape().Owner;

        void Pause()
        {
            hud.SetPaused(true);
            PanelManager.Instance.SwitchToScreen(PanelID.GameHUD, PanelID.Pause);
        }
    }

    private static PauseScreen AddPause(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.Pause);
        var pause = panel.Owner.Add<PauseScreen>();
        var popup = panel.Owner.Popup(620, 360, "Pause_Title");
        // Real time keeps the toy moving while the game's clock stands still.
        popup.Diorama(-170, -118).Toy(CharacterType.Teacup).UsesRealTime = true;
        // Escape resumes here, as it pauses on the HUD.
        popup.TextButton("Pause_Resume", 104, 46, pause.UnPause, Hue.Green, 320, icon: Icon.Play).OnEscape();
        popup.TextButton("Pause_Quit", 104, -62, pause.TryQuit, Hue.Red, 320, icon: Icon.Map);
        return pause;
    }
}
