namespace Drollmark.Game.Art;

/// <summary>The pieces of a screen. Each is placed by its middle, in pixels from its parent's middle, with y up.</summary>
public static class Widgets
{
    private static readonly Vector2 PlateBorder = new(40);

    internal static Drawing Art => Drawing.Load("art/interface/widgets");

    public static Picture PictureOf(Icon icon) => Drawing.Load("art/interface/icons")[icon.ToString()];

    /// <summary>An empty box, to hold others.</summary>
    public static SceneObject Area(this SceneObject parent, string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddChild(name).At(x, y).Add(new Box { Size = new Vector2(width, height) }).Owner;

    /// <summary>An empty box as large as its parent's.</summary>
    public static SceneObject Layer(this SceneObject parent, string name) => parent.AddChild(name).Add(Box.Filling()).Owner;

    /// <summary>A window on the world: below it a unit is 100 pixels, so toys, parts and effects are placed as in a minigame.</summary>
    public static SceneObject Diorama(this SceneObject parent, float x = 0, float y = 0, float scale = 1) =>
        parent.Area("Diorama", x, y).Scaled(scale * Sprite.StandardPixelsPerUnit);

    public static Image Picture(this SceneObject parent, Picture? picture, float x, float y, float width, float height) =>
        parent.Area("Picture", x, y, width, height).Add(new Image { Picture = picture });

    public static Image Symbol(this SceneObject parent, Icon icon, float x = 0, float y = 0, float size = 56) =>
        parent.Picture(PictureOf(icon), x, y, size, size);

    /// <summary>It stops clicks.</summary>
    public static SceneObject Plate(this SceneObject parent, float x, float y, float width, float height, PlateStyle style = PlateStyle.Cream)
    {
        var plate = parent.Area("Plate", x, y, width, height).Add(new Image { Picture = Art[$"plate-{style}"], Border = PlateBorder }).Owner;
        plate.Require<Box>().BlocksClicks = true;
        return plate;
    }

    /// <summary>A label that rules fill in.</summary>
    public static Label Label(this SceneObject parent, float x, float y, float width, float height, float size = 30, string text = "") =>
        parent.Area("Label", x, y, width, height).Add(new Label { Text = text, FontSize = size, Colour = Palette.Ink });

    /// <summary>A label that shows a text of the tables in the player's language.</summary>
    public static Label Text(this SceneObject parent, string id, float x, float y, float width, float height, float size = 30)
    {
        var label = parent.Label(x, y, width, height, size);
        label.Owner.Add(new LocaleTextUI { localeId = id });
        return label;
    }

    /// <summary>Light letters with an ink outline, which read on anything.</summary>
    public static Label Outlined(this Label label, Colour? colour = null)
    {
        (label.Colour, label.Outline) = (colour ?? Colour.White, Palette.Ink);
        return label;
    }

    /// <summary>0 is flush left and 1 flush right.</summary>
    public static Label Aligned(this Label label, float across)
    {
        label.Alignment = label.Alignment with { X = across };
        return label;
    }

    /// <summary>A heading on a red ribbon.</summary>
    public static Label Ribbon(this SceneObject parent, string id, float x, float y, float width)
    {
        var ribbon = parent.Area("Ribbon", x, y, width, 84).Add(new Image { Picture = Art["ribbon"], Border = new Vector2(42, 26) });
        return ribbon.Owner.Text(id, 0, 6, width - 90, 56, 40).Outlined();
    }

    /// <summary>A bar that shows its slider's value.</summary>
    public static Slider Bar(this SceneObject parent, float x, float y, float width, float height = 30, Colour? colour = null)
    {
        const float rim = 5;
        var bar = parent.Area("Bar", x, y, width, height).Add(new Image { Tint = Palette.Ink, CornerRadius = height / 2 }).Owner;
        var fill = bar.AddChild("Groove").Add(Box.Filling(rim)).Owner.Layer("Fill");
        fill.Add(new Image { Tint = colour ?? Palette.Gold, CornerRadius = (height / 2) - rim });
        return bar.Add(new Slider { Fill = fill.Require<Box>(), Value = 1 });
    }

    /// <summary>Three empty stars in an arch. Returns the gold ones that lie over them, hidden; each pops when it is shown.</summary>
    public static SceneObject[] Stars(this SceneObject parent, float x, float y, float size = 64) => [.. Enumerable.Range(-1, 3).Select(place =>
    {
        var socket = parent.Symbol(Icon.StarEmpty, x + (place * size * 1.08f), y + (place == 0 ? size * 0.16f : 0), size);
        return socket.Owner.Turned(place * -10).Symbol(Icon.Star, size: size).Owner.PopsIn().Hidden();
    })];

    /// <summary>The player's tokens beside a cog, 210 by 74, with a hidden plus button.</summary>
    public static UICurrency TokenCounter(this SceneObject parent, float x, float y)
    {
        var counter = parent.Area("TokenCounter", x, y);
        var plate = counter.Plate(0, 0, 210, 74, PlateStyle.White);
        var cog = plate.Symbol(Icon.Token, -70, 4, 44).Owner;
        counter.Add(new Animator { UsesRealTime = true }).OnTrigger("Pulse", () => cog.Bump(0.4f));
        var currency = counter.Add(new UICurrency { mainHierarchy = plate, currency = plate.Label(24, 4, 130, 44, 34).Owner.Add<HUDInvTokens>() });
        currency.PlusButton = plate.RoundButton(Icon.Plus, 122, 0, currency.SwitchToShop, Hue.Green, 52).Owner.Hidden();
        return currency;
    }

    /// <summary>A masked list that scrolls up and down. Add rows, or cells for several columns, to its content.</summary>
    public static ScrollView List(this SceneObject parent, float x, float y, float width, float height, int columns = 1, float spacing = 10)
    {
        var view = parent.Area("List", x, y, width, height).Add<Mask>().Owner;
        var top = new Vector2(0.5f, 1);
        var content = view.AddChild("Content").Add(new Box { AnchorMin = top, AnchorMax = top, Pivot = top });
        content.Owner.Add(new LayoutGroup { Columns = columns, Spacing = new Vector2(spacing), FitsChildren = true });
        return view.Add(new ScrollView { Content = content, Vertical = true });
    }

    /// <summary>Makes an object, which must have scale 1 and no animator, spring up each time it is shown.</summary>
    public static SceneObject PopsIn(this SceneObject thing, float delay = 0)
    {
        thing.Add(new Animator { UsesRealTime = true })
            .State("Pop", new Clip(delay + 0.3f).Scale(thing, (0, 0), (delay, 0), (delay + 0.3f, 1, Ease.Overshoot)));
        return thing;
    }
}
