namespace Drollmark.Game.Art;

/// <summary>Buttons that swell under the pointer, sink when pressed and click. Each is named after its text's id or its icon.</summary>
public static class Buttons
{
    private static readonly Vector2 Border = new(30, 32);

    public static Button TextButton(
        this SceneObject parent, string textId, float x, float y, Action? click, Hue hue = Hue.Orange, float width = 240, float height = 76, Icon? icon = null)
    {
        var button = parent.BlankButton(textId, x, y, width, height, click, hue);
        var iconRoom = icon is null ? 0 : height * 0.62f;
        if (icon is { } shown)
            button.Face().Symbol(shown, 18 + ((iconRoom - width) / 2), 3, iconRoom * 0.9f);

        // A long text keeps clear of the icon, outline and all.
        var textRoom = iconRoom + (icon is null ? 0 : height * 0.12f);
        button.Face().Text(textId, textRoom / 2, 3, width - textRoom - 40, height - 24, Math.Min(height * 0.44f, 44)).Outlined();
        return button;
    }

    /// <summary>A button with nothing on it yet; see <see cref="Face"/>.</summary>
    public static Button BlankButton(this SceneObject parent, string name, float x, float y, float width, float height, Action? click, Hue hue)
    {
        var button = parent.Area(name, x, y, width, height).Clickable(click);
        button.Face().Add(new Image { Picture = Widgets.Art[$"button-{hue}"], Border = Border });
        return button;
    }

    public static Button RoundButton(this SceneObject parent, Icon icon, float x, float y, Action? click, Hue hue = Hue.Cream, float size = 76)
    {
        var button = parent.Area(icon.ToString(), x, y, size, size).Clickable(click, icon is Icon.Close or Icon.Back ? "UI_Back" : "UI_Select");
        button.Face().Add(new Image { Picture = Widgets.Art[$"round-{hue}"] });
        button.Face().Symbol(icon, 0, size * 0.04f, size * (icon is Icon.Pause or Icon.Close or Icon.Play or Icon.Plus ? 0.42f : 0.56f));
        return button;
    }

    /// <summary>The red cross that leaves a screen, as Escape also does.</summary>
    public static Button CloseButton(this SceneObject parent, float x, float y, Action click) =>
        parent.RoundButton(Icon.Close, x, y, click, Hue.Red, 68).OnEscape();

    /// <summary>Makes any box a button. Put what it shows on its <see cref="Face"/>.</summary>
    public static Button Clickable(this SceneObject area, Action? click, string sound = "UI_Select")
    {
        var button = area.Add<Button>();
        area.Layer(nameof(Face)).Add(new ButtonFeel(button));
        button.Clicked += () => Audio.Play(sound);
        button.Clicked += click;
        return button;
    }

    /// <summary>The part of a button that moves.</summary>
    public static SceneObject Face(this Button button) => button.Owner[nameof(Face)];

    /// <summary>Escape presses it too, while nothing covers it.</summary>
    public static Button OnEscape(this Button button)
    {
        button.Owner.Add<AndroidBackButtonRelay>();
        return button;
    }

    /// <summary>A row of tabs of which the one that <paramref name="current"/> names is lit.</summary>
    public static void Tabs(this SceneObject parent, string[] textIds, float x, float y, float tabWidth, Func<int> current, Action<int> choose)
    {
        Picture lit = Widgets.Art[$"button-{Hue.Gold}"], unlit = Widgets.Art[$"button-{Hue.Steel}"];
        foreach (var (index, id) in textIds.Index())
        {
            var across = (index - ((textIds.Length - 1) / 2f)) * (tabWidth + 8);
            var tab = parent.TextButton(id, x + across, y, () => choose(index), Hue.Steel, tabWidth, 66);
            tab.Owner.EachFrame(() =>
            {
                tab.Face().Require<Image>().Picture = current() == index ? lit : unlit;
                tab.Owner.At(x + across, current() == index ? y + 6 : y);
            });
        }
    }

    private sealed class ButtonFeel(Button button) : Component
    {
        private const float Rate = 28;

        private ButtonState shown;

        protected override void OnLateFrame()
        {
            if (shown == ButtonState.Idle && button.State == ButtonState.Hovered)
                Audio.Play("UI_Hover");
            shown = button.State;
            var wanted = shown switch { ButtonState.Hovered => 1.05f, ButtonState.Pressed => 0.93f, _ => 1 };
            var scale = Maths.MoveTowards(Maths.Approach(Owner.LocalScale.X, wanted, Rate, Time.RealDelta), wanted, 0.001f);
            Owner.LocalScale = new Vector3(scale, scale, 1);
            Owner.Opacity = button.Interactable ? 1 : 0.5f;
        }
    }
}
