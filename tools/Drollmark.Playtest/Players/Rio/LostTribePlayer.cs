namespace Drollmark.Playtest.Players;

/// <summary>Presses on the canoe and paddles along the dashed map line that is shown, on into the village at its end.</summary>
[Plays("Rio/Rio_LostTribe")]
internal sealed class LostTribePlayer : Player<MiniGameRioLostTribe>
{
    private const float StrokeSpeed = 600;
    private const float Step = 0.2f;

    protected override IEnumerable<Deed> Good()
    {
        var map = All<LineRenderer>().Single(line => line.Dash != Vector2.Zero);
        var canoe = Game.startPosCollider;
        yield return Hands.MoveTo(OnScreen(canoe));
        yield return Hands.Press();
        yield return Hands.Wait(0.05f);
        for (var i = 1; i < map.Points.Count; i++)
        {
            var (from, to) = (map.Owner.ToWorld(map.Points[i - 1]), map.Owner.ToWorld(map.Points[i]));
            var steps = Math.Max((int)(Vector3.Distance(from, to) / Step), 1);
            for (var step = 1; step <= steps; step++)
                yield return Hands.MoveTo(OnScreen(Vector3.Lerp(from, to, (float)step / steps)), StrokeSpeed);
        }

        yield return Hands.Wait(1);
    }
}
