namespace Drollmark.Playtest.Players;

/// <summary>Holds and lets go to keep a rider in whichever row is clear of what comes at it.</summary>
internal abstract class HoldSteeringPlayer<TGame> : Player<TGame>
    where TGame : MiniGame
{
    protected abstract SceneObject Rider { get; }

    /// <summary>Where the things to keep clear of are found.</summary>
    protected abstract SceneObject Hazards { get; }

    protected override IEnumerable<Deed> Good()
    {
        var pilot = new HoldPilot(Hands);
        yield return Hands.MoveTo(new Vector2(640, 300));
        while (true)
        {
            if (Look(Rider) is not { } rider)
            {
                yield return Hands.Rest;
                continue;
            }

            var coming = Hazards.Children.Select(hazard => (Seen: Look(hazard), Motion: Sight.Motion(hazard)))
                .Where(hazard => hazard.Seen is not null).Select(hazard => (hazard.Seen!.Value, hazard.Motion));
            yield return pilot.Steer(rider, Sight.Motion(Rider), coming);
        }
    }
}
