namespace Drollmark.Playtest.Players;

/// <summary>Gives each wheel in turn a little more than it needs.</summary>
[Plays("Medieval/Medieval_Rack")]
internal sealed class RackPlayer : Player<MinigameMedievalRack>
{
    private const float Extra = 50;

    protected override IEnumerable<Deed> Good() => Game.bodyData.OrderBy(limb => limb.Rotator.Owner.XY.Angle)
        .Select(limb => Hands.Turn(OnScreen(limb.Rotator.Owner), 80, (Game.requiredTurns.CurrentVal * 360) + Extra, Turning.Brisk));
}
