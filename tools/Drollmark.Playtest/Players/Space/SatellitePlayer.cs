namespace Drollmark.Playtest.Players;

/// <summary>Follows the light down the chain: aims the first satellite whose next one has not lit up, and looks again once its hand is still.</summary>
[Plays("Space/Space_Satellite")]
internal sealed class SatellitePlayer : Player<MinigameSpaceSatellite>
{
    private const float JudgingTime = 0.35f;

    protected override IEnumerable<Deed> Good()
    {
        var links = Game.satellites.Zip(Game.satellites.Skip(1), (from, to) => new Link(from.OwningSatellite!, to)).ToList();
        yield return Hands.Wait(JudgingTime);
        while (true)
        {
            if (links.FirstOrDefault(link => !IsLit(link)) is not { } link || Look(link.Dial) is not { } satellite)
            {
                yield return Hands.Rest;
                continue;
            }

            var target = Look(link.Target)?.At ?? OnScreen(link.To.Owner);
            yield return Hands.Turn(satellite.At, 100, Maths.DeltaAngle(satellite.Turned + 90, (target - satellite.At).Angle), Turning.Careful);
            yield return Hands.Wait(Hands.ReactionTime + JudgingTime);
        }
    }

    // A satellite shows that it has power; the dish at the end does not, but the laser's flare is seen to land on it.
    private bool IsLit(Link link) => link.Light is { } light
        ? Sight.Sees(light)
        : Look(link.Dial.impactFX) is { } flare && Look(link.Target) is { } dish && dish.Box.Contains(flare.At);

    private sealed record Link(SpaceSatellite Dial, SatelliteReciever To)
    {
        public SceneObject Target => To.Owner.Parent!;

        public SceneObject? Light => Target.Find("awake");
    }
}
