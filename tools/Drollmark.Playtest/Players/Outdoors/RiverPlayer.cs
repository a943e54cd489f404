namespace Drollmark.Playtest.Players;

/// <summary>
/// Watches the float in the row above come along, and hops when it will be under the toy by the time the hop comes down: the hop leaves
/// from where the toy's own float has carried it by then.
/// </summary>
[Plays("Outdoors/Outdoors_River")]
internal sealed class RiverHopper : Player<MinigameOutdoorsRiver>
{
    /// <summary>Seconds a hop is seen to last.</summary>
    private const float Hop = 0.4f;

    /// <summary>Pixels up the screen from one row to the next, and at most, as the river is drawn; and the height of the far bank.</summary>
    private const float RowApart = 130;
    private const float FarBank = 555;

    protected override IEnumerable<Deed> Good()
    {
        var hopper = Game.character.Owner;
        yield return Hands.MoveTo(Screen.Size / 2);
        while (true)
        {
            if (Look(hopper) is { } me && WillLand(me, Sight.Motion(hopper).X))
            {
                yield return Hands.Click();
                yield return Hands.Wait(Hands.ReactionTime + Hop);
                continue;
            }

            yield return Hands.Rest;
        }
    }

    private bool WillLand(Seen me, float drift)
    {
        var above = Game.riverObstacles.Select(log => (Log: log, Seen: Look(log.objectRenderer)))
            .Where(found => found.Seen is { } seen && seen.At.Y > me.At.Y + 30 && seen.At.Y < me.At.Y + RowApart)
            .OrderBy(found => found.Seen!.Value.At.Y).FirstOrDefault();
        if (above.Seen is not { } next)
            return me.At.Y > FarBank - RowApart;

        var landsAt = me.At.X + (drift * Hands.ReactionTime);
        var speed = Sight.Motion(above.Log.objectRenderer).X;
        var centre = next.Box.Centre.X + (speed * (Hands.ReactionTime + Hop));
        return Math.Abs(centre - landsAt) < (next.Box.Width / 2) - Math.Max(25, Math.Abs(speed) * 0.12f);
    }
}
