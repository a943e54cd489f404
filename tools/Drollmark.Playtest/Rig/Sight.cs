namespace Drollmark.Playtest;

/// <summary>
/// A thing as a person sees it at this moment, in screen pixels with y up. Nothing here comes from the rules: only from what is drawn.
/// </summary>
/// <param name="At">Where its origin is drawn: the point that its pictures are pinned to and turn about.</param>
/// <param name="Box">What its drawings cover, all of them together.</param>
/// <param name="Turned">Degrees anticlockwise that it is drawn turned from upright.</param>
/// <param name="Fill">For a gauge, the share of its own picture that shows, from 0 to 1.</param>
/// <param name="Shown">For a gauge that fills along its width or height, the part of it that shows; otherwise its own picture's box.</param>
public readonly record struct Seen(Vector2 At, Rect Box, float Turned, float? Fill, Rect Shown);

/// <summary>What a player sees of the scene: things that are drawn in view, where, and how they move. It remembers what it has looked at.</summary>
public sealed class Sight
{
    private readonly Dictionary<SceneObject, Watch> watched = [];

    /// <summary>How a thing looks now, or null when none of it is drawn in view.</summary>
    public Seen? Look(SceneObject thing)
    {
        if (Camera.Main is not { } camera || !thing.IsActiveInHierarchy)
            return null;
        var drawn = thing.GetAllInChildren<Renderer>().Where(drawing => drawing.IsVisible && drawing.Tint.A > 0).ToList();
        if (drawn.Count == 0)
            return null;

        var box = drawn.Select(drawing => OnScreen(camera, drawing.Bounds)).Aggregate(Union);
        var at = camera.WorldToScreen(thing.Position).XY;
        var turned = (camera.WorldToScreen(thing.Position + thing.Right).XY - at).Angle;
        var own = thing.Get<Image>() is { IsVisible: true } image ? image : null;
        var shown = own is null ? box : OnScreen(camera, Bounds.Of(ShownPart(own)).Transformed(thing.LocalToWorld));
        watched.TryAdd(thing, new Watch { At = at, Fill = own?.FillAmount ?? 0 });
        return new Seen(at, box, turned, own?.FillAmount, shown);
    }

    /// <summary>Whether any of a thing is drawn in view.</summary>
    public bool Sees(SceneObject thing) => Look(thing) is not null;

    /// <summary>
    /// How fast a thing's origin moves across the screen, in pixels a second, as seen over the last step. It is zero until the thing has
    /// been looked at for a step.
    /// </summary>
    public Vector2 Motion(SceneObject thing)
    {
        Look(thing);
        return watched.TryGetValue(thing, out var watch) ? watch.Motion : Vector2.Zero;
    }

    /// <summary>
    /// How full a gauge will show a while from now if it goes on filling as it has over the last step, or null when it is not in view.
    /// </summary>
    public float? FillIn(SceneObject gauge, float seconds) =>
        Look(gauge) is { Fill: { } fill } && watched.TryGetValue(gauge, out var watch) ? fill + (watch.Filling * seconds) : null;

    /// <summary>Follows what has been looked at for a step, so that its motion can be told. Its player calls it once a step.</summary>
    public void Step()
    {
        foreach (var (thing, watch) in watched)
        {
            if (thing.IsDestroyed || Look(thing) is not { } now)
                watched.Remove(thing);
            else
            {
                var delta = Math.Max(Time.RealDelta, 1e-4f);
                (watch.Motion, watch.At) = ((now.At - watch.At) / delta, now.At);
                // An eye judges how fast a gauge fills over a few moments, not from one to the next.
                var filling = ((now.Fill ?? 0) - watch.Fill) / delta;
                (watch.Filling, watch.Fill) = (float.Lerp(watch.Filling, filling, 0.3f), now.Fill ?? 0);
            }
        }
    }

    private static Rect ShownPart(Image gauge)
    {
        var whole = gauge.LocalBounds;
        return gauge.Fill switch
        {
            ImageFill.LeftToRight => whole with { Width = whole.Width * gauge.FillAmount },
            ImageFill.BottomToTop => whole with { Height = whole.Height * gauge.FillAmount },
            _ => whole,
        };
    }

    private static Rect OnScreen(Camera camera, Bounds bounds) =>
        Rect.Between(Vector2.Min(camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY),
            Vector2.Max(camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY));

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private sealed class Watch
    {
        public Vector2 At { get; set; }

        public Vector2 Motion { get; set; }

        public float Fill { get; set; }

        public float Filling { get; set; }
    }
}
