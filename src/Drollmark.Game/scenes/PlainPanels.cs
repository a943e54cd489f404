/*
 * Builds a fading panel and the dimming image that is found under the Darkenator's template path.
 * The panel's animator states take their names from the panel's own transition fields, and their
 * clips call back into the panel when they end. Both the fades and the instant states must
 * therefore exist under those names.
 */
namespace Drollmark.Game;

/// <summary>The plainest content that the panel rules need.</summary>
public static class PlainPanels
{
    private const float kFadeTime = 0.15f;

    /// <summary>Adds a full-screen panel that fades in and out, also while the game is paused.</summary>
    public static Panel AddFadingPanel(this SceneObject canvas, PanelID id)
    {
        SceneObject root = canvas.AddChild(id.ToString());
        root.Add(Box.Filling());
        CanvasGroup group = root.Add<CanvasGroup>();
        Panel panel = root.Add(new Panel { id = id });
        Animator animator = root.Add(new Animator { UsesRealTime = true });

        void Reveal() => (group.Alpha, group.Interactable, group.BlocksClicks) = (1, true, true);
        // Input switches at the start of the fade, not at its end: a panel on its way out already
        // ignores clicks, and one on its way in already takes them.
        Clip Fade(float seconds, bool on) => new Clip(seconds)
            .At(0, () => group.Interactable = group.BlocksClicks = on)
            .Fade(root, Key.Hold(0), (seconds, on ? 1 : 0));

        animator.State("Startup", new Clip(0).AtEnd(panel.OnStartupComplete));
        animator.State(panel.defaultOnTransition, Fade(kFadeTime, on: true));
        animator.State(panel.instantOnTransition, new Clip(0).At(0, Reveal));
        // DisablePanel waits for the end of the clip, or the fade would be cut off.
        animator.State(panel.defaultOffTransition, Fade(kFadeTime, on: false).AtEnd(panel.DisablePanel));
        animator.State(panel.instantOffTransition, new Clip(0).AtEnd(panel.DisablePanel));
        return panel;
    }

    [Resource(DarkenatorUI.kTemplatePath)]
    private static void Dimmer(SceneObject root)
    {
        root.Add(Box.Filling());
        root.Add(new Image { Tint = Colour.Black.WithAlpha(0.55f) });
    }
}
