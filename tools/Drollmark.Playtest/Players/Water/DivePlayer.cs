namespace Drollmark.Playtest.Players;

/// <summary>
/// Holds down and watches the dotted line grow across the deck, and lets go when the line, by the time the finger is up, will end over
/// the middle of the pool.
/// </summary>
[Plays("Water/Water_Dive")]
internal sealed class DivePlayer : Player<MinigameWaterDive>
{
    protected override IEnumerable<Deed> Good()
    {
        yield return Hands.WaitFor(() => Sight.Sees(Game.poolPivot), 1);
        var pool = Look(Game.poolPivot)!.Value;
        yield return Hands.MoveTo(pool.At + new Vector2(0, 200));
        yield return Hands.Press();

        // How fast the end of the line runs on, as seen over the last few moments.
        (float X, float Time)? last = null;
        var pace = 0f;
        while (true)
        {
            if (LineEnd() is { } end)
            {
                if (last is { } before && Time.Real > before.Time)
                    pace = float.Lerp(pace, (end.X - before.X) / (Time.Real - before.Time), 0.5f);
                last = (end.X, Time.Real);

                // The line stops a little short of where he will come down: half a gap between its dots, by eye.
                var landing = end.X + (end.Gap / 2) + (pace * Hands.ReactionTime);
                if (pace > 0 && landing >= Look(Game.poolPivot)!.Value.At.X)
                    break;
            }

            yield return Hands.Rest;
        }

        yield return Hands.Release();
        while (true)
            yield return Hands.Rest;
    }

    /// <summary>A quick click: he hops off the end of the board.</summary>
    protected override IEnumerable<Deed> Careless()
    {
        yield return Hands.WaitFor(() => Sight.Sees(Game.poolPivot), 1);
        yield return Hands.Click(Look(Game.poolPivot)!.Value.At + new Vector2(0, 200));
    }

    /// <summary>The farthest dot of the line, and how far it is drawn past the one before it.</summary>
    private (float X, float Gap)? LineEnd()
    {
        var xs = Game.lineSegments.Select(dot => Look(dot)?.At.X).OfType<float>().Order().ToList();
        return xs.Count < 2 ? null : (xs[^1], xs[^1] - xs[^2]);
    }
}
