namespace Drollmark.Playtest.Players;

/// <summary>Follows the light down the chain, aiming each satellite at the next.</summary>
[Plays("Space/Space_Satellite")]
internal sealed class SatellitePlayer : Player<MinigameSpaceSatellite>
{
    private const float JudgingTime = 0.35f;

    protected override IEnumerable<Deed> Good()
    {
        foreach (var (from, to) in Game.satellites.Zip(Game.satellites.Skip(1)))
        {
            yield return Hands.Wait(JudgingTime);
            if (Look(from.OwningSatellite!) is not { } satellite)
                continue;
            var offAim = Maths.DeltaAngle(satellite.Turned + 90, ((Look(to)?.At ?? OnScreen(to.Owner)) - satellite.At).Angle);
            yield return Hands.Turn(satellite.At, 100, offAim, Turning.Careful);
        }
    }
}
