namespace Drollmark.Game.Art;

/// <summary>Words for putting things where they belong. Each returns its object, so that they chain.</summary>
public static class Placing
{
    /// <summary>A part as a tree of sprites, standing where its drawing has it.</summary>
    public static SceneObject Place(this SceneObject parent, Part part) => part.Assemble(parent);

    public static SceneObject Place(this SceneObject parent, Part part, float x, float y) => part.Assemble(parent).At(x, y);

    public static SceneObject At(this SceneObject thing, float x, float y) => thing.At(new Vector2(x, y));

    public static SceneObject At(this SceneObject thing, Vector2 place) => thing.With(() => thing.LocalXY = place);

    public static SceneObject Scaled(this SceneObject thing, float factor) => thing.With(() => thing.LocalScale *= new Vector3(factor, factor, 1));

    public static SceneObject Mirrored(this SceneObject thing) => thing.With(() => thing.LocalScale *= new Vector3(-1, 1, 1));

    public static SceneObject Turned(this SceneObject thing, float degrees) => thing.With(() => thing.LocalAngle = degrees);

    /// <summary>Without an order, things draw in the order they were placed.</summary>
    public static SceneObject Ordered(this SceneObject thing, int sortingOrder) => thing.With(() => thing.SortingOrder = sortingOrder);

    public static SceneObject Hidden(this SceneObject thing) => thing.With(() => thing.SetActive(false));

    /// <summary>Multiplies the colours of everything drawn by the object and below it.</summary>
    public static SceneObject Tinted(this SceneObject thing, Colour tint) =>
        thing.With(() => thing.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.Tint = tint));

    /// <summary>A ground shadow as a new child, so place it before whatever stands on it.</summary>
    public static SceneObject Shadow(this SceneObject parent, float x = 0, float y = 0, float width = 1) =>
        parent.Place(Effects.Art["shadow"], x, y).Scaled(width);

    /// <summary>A dotted arrow that nudges along its heading, in degrees, to show where to drag.</summary>
    public static SceneObject Hint(this SceneObject parent, float x, float y, float heading)
    {
        var hint = parent.AddChild("Hint").At(x, y).Turned(heading);
        hint.Place(Effects.Art["arrow"], 0, 0).Bobbing(0.1f, 0.6f, heading: 0);
        return hint;
    }

    /// <summary>A wind-up key that turns, standing on its shaft.</summary>
    public static SceneObject WindUpKey(this SceneObject parent, float x, float y) => parent.Place(Effects.Art["key"], x, y).Winding();

    /// <summary>Gives the object an animator that plays one clip each time the object is switched on.</summary>
    public static SceneObject Playing(this SceneObject thing, Clip clip) => thing.With(() => thing.Add<Animator>().State("Playing", clip));

    /// <summary>Makes a call late in every frame in which the object is active: the glue between what rules say and how things look.</summary>
    public static SceneObject EachFrame(this SceneObject thing, Action call) => thing.With(() => thing.Add(new Cue { Frame = call }));

    /// <summary>Makes a call each time the object is switched on.</summary>
    public static SceneObject WhenShown(this SceneObject thing, Action call) => thing.With(() => thing.Add(new Cue { Shown = call }));

    private static SceneObject With(this SceneObject thing, Action change)
    {
        change();
        return thing;
    }

    private sealed class Cue : Component
    {
        public Action? Frame { get; init; }

        public Action? Shown { get; init; }

        protected override void OnEnable() => Shown?.Invoke();

        protected override void OnLateFrame() => Frame?.Invoke();
    }
}
