namespace Drollmark.Playtest;

/// <summary>One step of something a player is doing; true when it is done. It is called once a step until then.</summary>
public delegate bool Deed();

/// <summary>
/// A scripted player's only way into the game, held to a person's limits: whatever it decides reaches the mouse and keys a quarter of a
/// second later, it presses at most six times a second, and its pointer travels at most three screen widths a second.
/// </summary>
public sealed class Hands(DesktopInput input)
{
    public const float ReactionTime = 0.25f;
    public const float TopSpeed = 3 * Screen.Width;
    private const float PressInterval = 1 / 6f;
    private const float Tolerance = 0.001f;

    private static readonly (KeyCode Key, Vector2 Direction)[] Arrows =
        [(KeyCode.Left, -Vector2.UnitX), (KeyCode.Right, Vector2.UnitX), (KeyCode.Up, Vector2.UnitY), (KeyCode.Down, -Vector2.UnitY)];

    private readonly Queue<(float Due, Action Send)> underWay = new();
    private readonly HashSet<KeyCode> heldKeys = [];
    private Vector2 aim = Input.PointerPosition;
    private float speed = TopSpeed;
    private float lastPress = float.MinValue;

    /// <summary>Where the pointer will be once all that has been decided has happened.</summary>
    public Vector2 Pointer { get; private set; } = Input.PointerPosition;

    /// <summary>The way that the arrow keys will point once all that has been decided has happened.</summary>
    public Vector2 Steering =>
        Arrows.Where(arrow => heldKeys.Contains(arrow.Key)).Aggregate(Vector2.Zero, (sum, arrow) => sum + arrow.Direction).Normalised;

    /// <summary>Does nothing for a step.</summary>
    public static Deed Rest => Wait(0);

    public static Deed Wait(float seconds)
    {
        float? until = null;
        return () => Time.Real >= (until ??= Time.Real + Math.Max(seconds, Time.RealDelta) - Tolerance);
    }

    public static Deed InTurn(params IEnumerable<Deed> deeds)
    {
        var (rest, current) = (deeds.GetEnumerator(), (Deed?)null);
        return () =>
        {
            while (current is null || current())
            {
                if (!rest.MoveNext())
                    return true;
                current = rest.Current;
            }

            return false;
        };
    }

    /// <summary>Sends the pointer towards a screen point without waiting for it to get there.</summary>
    public void Aim(Vector2 point, float pixelsPerSecond = TopSpeed) =>
        (aim, speed) = (Vector2.Clamp(point, Vector2.Zero, Screen.Size), Math.Min(pixelsPerSecond, TopSpeed));

    public Deed MoveTo(Vector2 point, float pixelsPerSecond = TopSpeed) => () =>
    {
        Aim(point, pixelsPerSecond);
        return Vector2.Distance(Pointer, aim) < Tolerance;
    };

    public Deed Press(MouseButton button = MouseButton.Left) => () => TryPress(() => input.SetButton(button, true));

    public Deed Release(MouseButton button = MouseButton.Left) => () => Send(() => input.SetButton(button, false));

    public Deed Click(MouseButton button = MouseButton.Left) => InTurn(Press(button), Rest, Release(button));

    public Deed Click(Vector2 point) => InTurn(MoveTo(point), Click());

    public Deed Drag(Vector2 from, Vector2 to, float pixelsPerSecond = TopSpeed) =>
        InTurn(MoveTo(from), Press(), Rest, MoveTo(to, pixelsPerSecond), Rest, Release(), Rest);

    /// <summary>Holds the arrow keys that point roughly this way, and lets go of the others. A key that comes too soon is not pressed.</summary>
    public void Steer(Vector2 direction)
    {
        foreach (var (key, along) in Arrows)
        {
            var wanted = Vector2.Dot(direction.Normalised, along) > 0.38f;
            if (wanted && !heldKeys.Contains(key) && TryPress(() => input.SetKey(key, true)))
                heldKeys.Add(key);
            else if (!wanted && heldKeys.Remove(key))
                Send(() => input.SetKey(key, false));
        }
    }

    /// <summary>Moves the pointer on, and delivers what was decided a reaction time ago.</summary>
    internal void Step()
    {
        var reached = Pointer = Maths.MoveTowards(Pointer, aim, speed * Time.RealDelta);
        Send(() => input.MoveMouse(reached));
        while (underWay.Peek().Due <= Time.Real + Tolerance)
            underWay.Dequeue().Send();
    }

    private bool TryPress(Action press)
    {
        if (Time.Real - lastPress < PressInterval - Tolerance)
            return false;
        lastPress = Time.Real;
        return Send(press);
    }

    private bool Send(Action send)
    {
        underWay.Enqueue((Time.Real + ReactionTime, send));
        return true;
    }
}
