/*
 * Clicks the target of the nearest active limb not yet clicked, measuring afresh from the pointer
 * each time, and rests when none is left.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Clicks each thing that sticks out of the shut doors, nearest first, until none is left.</summary>
[Plays("Train/Train_Forcing")]
internal sealed class ForcingPlayer : Player<MiniGameTrainForcing>
{
    private const float PointerSpeed = 2400;

    protected override IEnumerable<Deed> Good()
    {
        List<SceneObject> clicked = [];
        while (true)
        {
            var caught = Game.limbs.Where(limb => limb.IsActiveInHierarchy && !clicked.Contains(limb))
                .Select(limb => limb["Target"]).MinBy(target => Vector2.Distance(OnScreen(target), Hands.Pointer));
            if (caught is null)
            {
                yield return Hands.Rest;
                continue;
            }

            // The filter tests limbs, not their targets, so the target's parent is what goes in
            // the list. Each limb gets one click only.
            clicked.Add(caught.Parent!);
            yield return Hands.InTurn(Hands.MoveTo(OnScreen(caught), PointerSpeed), Hands.Click());
        }
    }
}
