namespace Drollmark.Game.Art;

/// <summary>
/// Small movements that keep a picture alive. They are added on top of an object's place, so give them to a child where rules read or
/// set that place.
/// </summary>
public static class Fidgets
{
    public static SceneObject Bobbing(this SceneObject thing, float distance = 0.08f, float period = 2, float heading = 90) =>
        thing.Fidgeting(t => new Nudge(Maths.Direction(heading) * distance * Maths.Wave(t / period), 0, Vector2.One));

    public static SceneObject Swaying(this SceneObject thing, float degrees = 4, float period = 2) =>
        thing.Fidgeting(t => new Nudge(default, degrees * Maths.Wave(t / period), Vector2.One));

    public static SceneObject Spinning(this SceneObject thing, float degreesPerSecond) =>
        thing.Fidgeting(t => new Nudge(default, degreesPerSecond * t % 360, Vector2.One));

    public static SceneObject Pulsing(this SceneObject thing, float share = 0.06f, float period = 1) =>
        thing.Fidgeting(t => new Nudge(default, 0, new Vector2(1 + (share * Maths.Wave(t / period)))));

    /// <summary>Turns about its own upright, as a wind-up key does.</summary>
    public static SceneObject Winding(this SceneObject thing, float turnsPerSecond = 0.6f) =>
        thing.Fidgeting(t => new Nudge(default, 0, new Vector2(KeyWidth(t * turnsPerSecond), 1)));

    /// <summary>Shuts a pair of eyes now and then; their pivot should be level with their middles.</summary>
    public static SceneObject Blinking(this SceneObject eyes) =>
        eyes.Fidgeting(t => new Nudge(default, 0, new Vector2(1, t % 3.1f < 0.12f ? 0.12f : 1)));

    /// <summary>Travels along x for ever, as a cloud does, coming back in at one edge when it has passed the other.</summary>
    public static SceneObject Drifting(this SceneObject thing, float speed, float edge = 8) =>
        thing.EachFrame(() => thing.LocalXY = thing.LocalXY with { X = Maths.Repeat(thing.LocalXY.X + (speed * Time.Delta) + edge, 2 * edge) - edge });

    /// <summary>A quick squash and rebound: the usual answer to an input.</summary>
    public static void Bump(this SceneObject thing, float strength = 0.2f) => thing.Jolt(0.35f, share =>
    {
        var squash = strength * (1 - Ease.Spring.At(share));
        return new Nudge(default, 0, new Vector2(1 + squash, 1 - squash));
    });

    /// <summary>A rattle that dies away; on a camera it shakes the whole picture.</summary>
    public static void Shake(this SceneObject thing, float distance = 0.1f, float seconds = 0.35f) =>
        thing.Jolt(seconds, share => new Nudge(Maths.Direction(share * seconds * 7900) * distance * (1 - share), 0, Vector2.One));

    internal static float KeyWidth(float turns) => float.Lerp(0.3f, 1, MathF.Sqrt(Math.Abs(Maths.Wave(turns))));

    private static SceneObject Fidgeting(this SceneObject thing, Func<float, Nudge> at) =>
        thing.Add(new Fidget { At = at, Seconds = Rng.Cosmetic.Range(0.2f, 10) }).Owner;

    private static void Jolt(this SceneObject thing, float seconds, Func<float, Nudge> at)
    {
        var jolt = thing.GetOrAdd<OneOffFidget>();
        (jolt.At, jolt.Seconds) = (t => at(Math.Min(t / seconds, 1)), 0);
    }

    private readonly record struct Nudge(Vector2 Offset, float Angle, Vector2 Scale)
    {
        public static Nudge None => new(default, 0, Vector2.One);
    }

    private class Fidget : Component
    {
        private Nudge applied = Nudge.None;
        private bool onCanvas;

        public Func<float, Nudge> At { get; set; } = _ => Nudge.None;

        public float Seconds { get; set; }

        protected override void OnEnable() => onCanvas = Owner.GetInParents<Canvas>() is not null;

        protected override void OnLateFrame() => Apply(At(Seconds += onCanvas ? Time.RealDelta : Time.Delta));

        protected override void OnDisable() => Apply(Nudge.None);

        private void Apply(Nudge nudge)
        {
            Owner.LocalXY += nudge.Offset - applied.Offset;
            Owner.LocalScale *= (nudge.Scale / applied.Scale).WithZ(1);
            if (nudge.Angle != applied.Angle)
                Owner.LocalAngle += nudge.Angle - applied.Angle;
            applied = nudge;
        }
    }

    private sealed class OneOffFidget : Fidget;
}
