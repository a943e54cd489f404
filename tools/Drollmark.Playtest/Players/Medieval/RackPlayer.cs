namespace Drollmark.Playtest.Players;

/// <summary>
/// Turns each wheel in turn until its ring is about to fill, with a little to spare, and then goes back to any that has not shown its tick.
/// </summary>
[Plays("Medieval/Medieval_Rack")]
internal sealed class RackPlayer : Player<MinigameMedievalRack>
{
    private const float ToSpare = 0.12f;

    protected override IEnumerable<Deed> Good()
    {
        var limbs = Game.bodyData.OrderBy(limb => limb.Rotator.Owner.XY.Angle).ToList();
        while (true)
        {
            foreach (var limb in limbs.Where(limb => !Sight.Sees(limb.FillVisual.fillComplete)))
            {
                var ring = limb.FillVisual.fillImage.Owner;
                var isFull = () => Sight.FillIn(ring, Hands.ReactionTime) is not < 1 + ToSpare;
                yield return Hands.TurnUntil(Look(limb.Rotator)!.Value.At, 80, 1, isFull, Turning.Brisk);
            }

            yield return Hands.Wait(Hands.ReactionTime);
        }
    }
}
