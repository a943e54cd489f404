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
            var satellite = from.OwningSatellite!.Owner;
            var offAim = Maths.DeltaAngle(satellite.Up.XY.Angle, (to.Owner.XY - satellite.XY).Angle);
            yield return Hands.Wait(JudgingTime);
            yield return Hands.Turn(OnScreen(satellite), 100, offAim, Turning.Careful);
        }
    }
}
