namespace Drollmark.Playtest.Players;

/// <summary>Drags the highest cow that is seen rising in a beam to the ground, and then looks for the next.</summary>
[Plays("Space/Space_CowAbduction")]
internal sealed class CowAbductionPlayer : Player<MinigameSpaceCowAbduction>
{
    private const float DragSpeed = 1400;

    protected override IEnumerable<Deed> Good()
    {
        SpaceAbductionCow? justDragged = null;
        while (true)
        {
            var cow = All<SpaceAbductionCow>()
                .Where(cow => cow != justDragged && Sight.Sees(cow.Owner) && Sight.Motion(cow.Owner).Y > 1)
                .MaxBy(cow => Look(cow)!.Value.At.Y);
            justDragged = cow;
            if (cow is null)
            {
                yield return Hands.Wait(0.1f);
                continue;
            }

            // It will have risen by the time the hand gets there.
            var grip = Look(cow)!.Value.At + new Vector2(0, 60);
            yield return Hands.Drag(grip, grip with { Y = 140 }, DragSpeed);
        }
    }
}
