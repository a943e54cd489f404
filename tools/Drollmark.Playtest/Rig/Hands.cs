namespace Drollmark.Playtest;

/// <summary>One step of something a player is doing; true when it is done. It is called once a step until then.</summary>
public delegate bool Deed();

/// <summary>
/// A scripted player's only way into the game, held to a <see cref="Person"/>'s limits: whatever it decides reaches the mouse and keys a
/// reaction time later, each press and each deliberate release a little early or late, each aim a little off the point, no more than six
/// presses a second, and a pointer that travels at most three screen widths a second.
/// </summary>
/// <param name="chance">The player's own stream, never the game's, so that players of every skill meet the same game on the same seed.</param>
public sealed class Hands(DesktopInput input, Random chance)
{
    public const float ReactionTime = Person.ReactionTime;
    public const float TopSpeed = Person.TopSpeed;
    private const float PressInterval = 1 / Person.PressesPerSecond;
    private const float Tolerance = 0.001f;

    /// <summary>An aim this far from the last is a new movement, which lands with a scatter of its own.</summary>
    private const float NewMovement = 4 * Person.AimScatter;

    private static readonly (KeyCode Key, Vector2 Direction)[] Arrows =
        [(KeyCode.Left, -Vector2.UnitX), (KeyCode.Right, Vector2.UnitX), (KeyCode.Up, Vector2.UnitY), (KeyCode.Down, -Vector2.UnitY)];

    private readonly Queue<(float Due, Action Send)> underWay = new();
    private readonly HashSet<KeyCode> heldKeys = [];
    private Vector2 aim = Input.PointerPosition;
    private Vector2 meant = Input.PointerPosition;
    private Vector2 scatter;

    // How far behind the player's decisions the hands now are; each press or release moves it, and what follows keeps to it.
    private float lag = ReactionTime;
    private float lastDue = float.MinValue;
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

    /// <summary>Waits until something is seen, or for so long at the most.</summary>
    public static Deed WaitFor(Func<bool> seen, float seconds)
    {
        var waited = Wait(seconds);
        return () => seen() || waited();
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

    /// <summary>
    /// Sends the pointer towards a screen point without waiting for it to get there. A point far from the last one aimed at is a new
    /// movement, and lands a little off; a point that follows on from it, as when tracking something, keeps the same error.
    /// </summary>
    public void Aim(Vector2 point, float pixelsPerSecond = TopSpeed)
    {
        if (Vector2.Distance(point, meant) > NewMovement)
            scatter = new(chance.Error(Person.AimScatter), chance.Error(Person.AimScatter));
        meant = point;
        (aim, speed) = (Vector2.Clamp(point + scatter, Vector2.Zero, Screen.Size), Math.Min(pixelsPerSecond, TopSpeed));
    }

    /// <summary>A pace for a movement of the hand, which varies by up to a share either way from one movement to the next.</summary>
    public float Pace(float usual, float share) => usual * chance.Range(1 - share, 1 + share);

    public Deed MoveTo(Vector2 point, float pixelsPerSecond = TopSpeed) => () =>
    {
        Aim(point, pixelsPerSecond);
        return Vector2.Distance(Pointer, aim) < Tolerance;
    };

    public Deed Press(MouseButton button = MouseButton.Left) => () => TryPress(() => input.SetButton(button, true));

    public Deed Release(MouseButton button = MouseButton.Left) => () => SendTimed(() => input.SetButton(button, false));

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
                SendTimed(() => input.SetKey(key, false));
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
        return SendTimed(press);
    }

    /// <summary>Sends a press or release that is meant for this moment: it lands a little early or late, and what follows waits for it.</summary>
    private bool SendTimed(Action send)
    {
        lag = ReactionTime + chance.Error(Person.TimingError);
        return Send(send);
    }

    private bool Send(Action send)
    {
        // Nothing overtakes what was decided before it: a drag never moves before its press.
        lastDue = Math.Max(lastDue, Time.Real + lag);
        underWay.Enqueue((lastDue, send));
        return true;
    }
}
