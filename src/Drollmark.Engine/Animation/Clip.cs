namespace Drollmark.Engine;

/// <summary>
/// Keyed tracks and events over particular objects, with times in seconds. Use one keyed track for a property of an object; before its
/// first key the property travels from where the clip found it, so a clip can follow on from play.
/// </summary>
public sealed class Clip(float length)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action<Animator> Raise)> events = [];

    public float Length => length;

    public bool Loops { get; set; }

    internal List<Track> Tracks => tracks;

    /// <summary>In time order.</summary>
    internal List<(float Time, Action<Animator> Raise)> Events => events;

    public static Clip Loop(float length) => new(length) { Loops = true };

    /// <summary>Local position.</summary>
    public Clip Move(SceneObject target, params Key2[] keys) => With(new KeyedTrack(keys, () => target.LocalXY, v => target.LocalXY = v));

    /// <summary>Local angle in degrees.</summary>
    public Clip Turn(SceneObject target, params Key[] keys) => Value(() => target.LocalAngle, v => target.LocalAngle = v, keys);

    /// <summary>Local scale, the same both ways; a mirrored object stays mirrored.</summary>
    public Clip Scale(SceneObject target, params Key[] keys) => Value(
        () => target.LocalScale.Y,
        v => target.LocalScale = new Vector3(MathF.CopySign(v, target.LocalScale.X), v, target.LocalScale.Z),
        keys);

    /// <summary>Local scale, x and y apart.</summary>
    public Clip Stretch(SceneObject target, params Key2[] keys) =>
        With(new KeyedTrack(keys, () => target.LocalScale.XY, v => target.LocalScale = v.WithZ(target.LocalScale.Z)));

    /// <summary>Opacity of the object and all below it.</summary>
    public Clip Fade(SceneObject target, params Key[] keys) => Value(() => target.Opacity, v => target.Opacity = v, keys);

    /// <summary>An offset on top of the local position, taken off when the clip is left.</summary>
    public Clip Shift(SceneObject target, params Key2[] keys) =>
        With(new AddedTrack(keys, Vector2.Zero, (from, to) => target.LocalXY += to - from));

    /// <summary>Degrees on top of the local angle, taken off when the clip is left.</summary>
    public Clip Swing(SceneObject target, params Key[] keys) =>
        With(new AddedTrack(Widen(keys), Vector2.Zero, (from, to) => target.LocalAngle += to.X - from.X));

    /// <summary>Factors, never 0, on top of the local scale, taken off when the clip is left.</summary>
    public Clip Squash(SceneObject target, params Key2[] keys) =>
        With(new AddedTrack(keys, Vector2.One, (from, to) => target.LocalScale *= (to / from).WithZ(1)));

    /// <summary>Any other number.</summary>
    public Clip Value(Func<float> read, Action<float> write, params Key[] keys) =>
        With(new KeyedTrack(Widen(keys), () => new Vector2(read()), v => write(v.X)));

    /// <summary>Hands eased progress, from 0 to 1, to <paramref name="apply"/> between two times.</summary>
    public Clip During(float from, float to, Action<float> apply, Ease ease = Ease.Linear) => With(new SpanTrack(from, to, ease, null, apply));

    /// <summary>From wherever the object is at <paramref name="from"/> to a world point known only then, over an arc of some height.</summary>
    public Clip Fly(SceneObject target, float from, float to, Func<Vector2> destination, float arc = 0, Ease ease = Ease.Linear)
    {
        var start = Vector2.Zero;
        return With(new SpanTrack(from, to, ease, () => start = target.XY, t =>
            target.XY = Vector2.Lerp(start, destination(), t) + new Vector2(0, 4 * arc * t * (1 - t))));
    }

    /// <summary>Calls <paramref name="action"/> each time the clip plays past <paramref name="time"/>, in either direction.</summary>
    public Clip At(float time, Action action) => Raise(time, _ => action());

    public Clip AtEnd(Action action) => At(length, action);

    public Clip Sound(float time, string id) => At(time, () => Audio.Play(id));

    public Clip Show(float time, params SceneObject[] targets) => At(time, () => Array.ForEach(targets, target => target.SetActive(true)));

    public Clip Hide(float time, params SceneObject[] targets) => At(time, () => Array.ForEach(targets, target => target.SetActive(false)));

    /// <summary>A named event for <see cref="Animator.Signalled"/>.</summary>
    public Clip Signal(float time, string name) => Raise(time, animator => animator.RaiseSignal(name));

    private static Key2[] Widen(Key[] keys) => Array.ConvertAll(keys, key => (Key2)key);

    private Clip With(Track track)
    {
        tracks.Add(track);
        return this;
    }

    private Clip Raise(float time, Action<Animator> raise)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, length + 0.001f);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, length), raise));
        return this;
    }
}
