/*
 * Loops over picking a visible swimmer, dragging it left to a fixed screen column and pausing
 * briefly, resting whenever there is none to pick.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Hauls the swimmer who is nearest to the brink far upstream.</summary>
[Plays("Rio/Rio_Swimming")]
internal sealed class SwimmingPlayer : Player<MinigameStokedStomachSwimming>
{
    private const float DragSpeed = 1800;
    private const float ReachTime = 0.42f;
    private const float Upstream = 180;

    protected override IEnumerable<Deed> Good()
    {
        StokedSwimmingCharacter? justDragged = null;
        while (true)
        {
            // Passing over the last one dragged makes the hand alternate; the sight test also lets
            // Look be unwrapped below.
            var swimmer = Game.characters.Where(other => other != justDragged && Sight.Sees(other.Owner)).MaxBy(other => Look(other)!.Value.At.X);
            if (swimmer is null)
            {
                yield return Hands.Rest;
                continue;
            }

            // Leads the swimmer: at 100 pixels a second, the grip is 42 pixels further along.
            var grip = Look(swimmer)!.Value.At + (Sight.Motion(swimmer.Owner) * ReachTime);
            yield return Hands.Drag(grip, grip with { X = Upstream }, DragSpeed);
            yield return Hands.Wait(0.1f);
            justDragged = swimmer;
        }
    }
}
