namespace Drollmark.Game.Art;

/// <summary>A scene's canvas, its panels with their transitions, and popups.</summary>
public static class Panels
{
    private const float ComesIn = 0.22f;
    private const float GoesOut = 0.14f;
    private const string BodyName = "Body";

    /// <summary>The scene's canvas with its panel manager. Add panels to the returned object, back to front.</summary>
    public static SceneObject Interface(this SceneObject scene, params PanelID[] initialPanels)
    {
        scene.AddChild("LocNotifier").Add<LocNotifier>();
        var canvas = scene.AddChild("Interface").Add<Canvas>().Owner;
        canvas.Add(new PanelManager { initialPanels = [.. initialPanels], FallbackReturnToPanel = initialPanels.FirstOrDefault() });
        return canvas.Layer("Offset");
    }

    /// <summary>A full-screen panel that fades, also while the game is paused. A <see cref="Popup"/> directly on it springs up as well.</summary>
    public static Panel Panel(this SceneObject canvas, PanelID id)
    {
        var root = canvas.Layer(id.ToString());
        var (group, panel, animator) = (root.Add<CanvasGroup>(), root.Add(new Panel { id = id }), root.Add(new Animator { UsesRealTime = true }));
        animator.State("Startup", new Clip(0).AtEnd(panel.OnStartupComplete));
        animator.State(panel.defaultOnTransition, Transition(ComesIn, on: true));
        animator.State(panel.instantOnTransition, Transition(0, on: true));
        animator.State(panel.defaultOffTransition, Transition(GoesOut, on: false).AtEnd(panel.DisablePanel));
        animator.State(panel.instantOffTransition, Transition(0, on: false).AtEnd(panel.DisablePanel));
        return panel;

        Clip Transition(float seconds, bool on) => new Clip(seconds)
            .At(0, () => group.Interactable = group.BlocksClicks = on)
            .Fade(root, (seconds * 0.6f, on ? 1 : 0))
            .During(0, seconds, t => root.Find(BodyName)?.LocalScale = new Vector3(on ? float.Lerp(0.8f, 1, t) : 1 - (0.1f * t)), on ? Ease.Overshoot : Ease.In);
    }

    /// <summary>Darkens and blocks all that is behind.</summary>
    public static SceneObject Dimmer(this SceneObject parent) => parent.Spawn("Dimmer", Dim);

    /// <summary>A plate over a dimmer, with a heading if it has a title and a close button if it can be closed. Returns the plate.</summary>
    public static SceneObject Popup(this SceneObject parent, float width, float height, string? titleId = null, Action? close = null)
    {
        parent.Dimmer();
        var body = parent.Plate(0, titleId is null ? 0 : -14, width, height);
        body.Name = BodyName;
        if (titleId is not null)
            body.Ribbon(titleId, 0, (height / 2) - 4, Math.Min(width - 150, 560));
        if (close is not null)
            body.CloseButton((width / 2) - 18, (height / 2) - 16, close);
        return body;
    }

    [Resource(DarkenatorUI.kTemplatePath)]
    private static void Dim(SceneObject root)
    {
        root.Add(Box.Filling()).BlocksClicks = true;
        root.Add(new Image { Tint = Palette.Ink.WithAlpha(0.6f) });
    }
}
