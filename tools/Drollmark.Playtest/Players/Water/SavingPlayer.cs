/*
 * Each pass picks the visible swimmer farthest sideways from the screen's centre, drags him level
 * to the centre line and pauses briefly.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Drags the swimmer who is nearest to a flag back to the middle.</summary>
[Plays("Water/Water_Saving")]
internal sealed class SavingPlayer : Player<MinigameWaterSaving>
{
    private const float DragSpeed = 1300;
    private const float ReachTime = 0.35f;

    protected override IEnumerable<Deed> Good()
    {
        WaterSavingCharacter? justDragged = null;
        while (true)
        {
            var swimmer = Game.characters.Where(other => other != justDragged && Sight.Sees(other.Owner))
                .MaxBy(other => Math.Abs(Look(other)!.Value.At.X - Screen.Centre.X));
            if (swimmer is null)
            {
                yield return Hands.Rest;
                continue;
            }

            // Leads the swimmer by 0.35 s of his motion: at 100 pixels a second, the grip lands 35
            // pixels ahead.
            var grip = OnScreen(swimmer.Owner.XY + new Vector2(0, 0.3f)) + (Sight.Motion(swimmer.Owner) * ReachTime);
            yield return Hands.Drag(grip, grip with { X = Screen.Centre.X }, DragSpeed);
            yield return Hands.Wait(0.3f);
            // He stays passed over until another swimmer has been dragged.
            justDragged = swimmer;
        }
    }
}
