namespace Drollmark.Playtest.Players;

/// <summary>Holds and lets go to keep the runner in whichever row of the hallway is clear of the clutter coming at it.</summary>
[Plays("School/School_Hallway")]
internal sealed class HallwayPlayer : Player<MinigameSchoolHallway>
{
    protected override IEnumerable<Deed> Good()
    {
        var pilot = new HoldPilot(Hands);
        yield return Hands.MoveTo(new Vector2(640, 300));
        while (true)
        {
            if (Look(Game.runner) is not { } runner)
            {
                yield return Hands.Rest;
                continue;
            }

            var clutter = Game.obstacleRoot.Children.Select(obstacle => (Seen: Look(obstacle), Motion: Sight.Motion(obstacle)))
                .Where(obstacle => obstacle.Seen is not null).Select(obstacle => (obstacle.Seen!.Value, obstacle.Motion));
            yield return pilot.Steer(runner, Sight.Motion(Game.runner.Owner), clutter);
        }
    }
}
