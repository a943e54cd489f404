namespace Drollmark.Playtest.Players;

/// <summary>Working dials and sliders at the pace of a hand on a mouse, which is well below what <see cref="Hands"/> allows.</summary>
internal static class Turning
{
    /// <summary>Turns a second when going round and round.</summary>
    public const float Brisk = 1.5f;

    /// <summary>Turns a second when the angle matters.</summary>
    public const float Careful = 0.6f;

    private const float ReachSpeed = 1700;
    private const float Overshoot = 4 * Person.AimScatter;
    private const float SettleTime = 0.2f;
    private const float Unevenness = 0.12f;

    /// <summary>Goes to a point, takes a moment to be sure of it, and presses.</summary>
    public static Deed Grab(this Hands hands, Vector2 point) =>
        Hands.InTurn(hands.MoveTo(point, ReachSpeed), Hands.Wait(SettleTime), hands.Press(), Hands.Rest);

    public static Deed Poke(this Hands hands, Vector2 point) => Hands.InTurn(hands.Grab(point), hands.Release());

    /// <summary>Takes a slider to its end, and a little past it, as a hand does to be sure.</summary>
    public static Deed Slide(this Hands hands, Vector2 from, Vector2 to) =>
        Hands.InTurn(hands.Grab(from), hands.MoveTo(to + ((to - from).Normalised * Overshoot), ReachSpeed / 2), Hands.Rest, hands.Release(), Hands.Rest);

    /// <summary>Grips a dial to the right of its centre, takes it round (anticlockwise is positive) and lets go.</summary>
    public static Deed Turn(this Hands hands, Vector2 centre, float radius, float degrees, float turnsPerSecond)
    {
        var speed = 360 * hands.Pace(turnsPerSecond, Unevenness);
        var turned = 0f;
        return hands.GripRound(centre, radius, GoRound);

        bool GoRound()
        {
            turned = Maths.MoveTowards(turned, degrees, speed * Time.RealDelta);
            hands.Aim(centre + (Maths.Direction(turned) * radius));
            return turned == degrees;
        }
    }

    /// <summary>Grips a dial to the right of its centre and takes it round one way (anticlockwise is positive) until it looks done.</summary>
    public static Deed TurnUntil(this Hands hands, Vector2 centre, float radius, float way, Func<bool> looksDone, float turnsPerSecond)
    {
        var speed = 360 * hands.Pace(turnsPerSecond, Unevenness) * Math.Sign(way);
        var turned = 0f;
        return hands.GripRound(centre, radius, GoRound);

        bool GoRound()
        {
            if (looksDone())
                return true;
            turned += speed * Time.RealDelta;
            hands.Aim(centre + (Maths.Direction(turned) * radius));
            return false;
        }
    }

    /// <summary>Grips a dial to the right of its centre, goes round with it for as long as it takes, and lets go.</summary>
    private static Deed GripRound(this Hands hands, Vector2 centre, float radius, Deed goRound) =>
        Hands.InTurn(hands.Grab(centre + new Vector2(radius, 0)), goRound, Hands.Rest, hands.Release(), Hands.Rest);
}
