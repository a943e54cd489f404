/*
 * Drags the nearest incomplete polyp upwards, over and over, passing over one just tried until its
 * patience in Unanswered runs out.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Pulls each polyp still clinging straight up off the rocket and lets the alien inside drop.</summary>
[Plays("Space/Space_Extraction")]
internal sealed class ExtractionPlayer : Player<MinigameSpaceExtraction>
{
    private const float Pull = 150;

    protected override IEnumerable<Deed> Good()
    {
        Unanswered<PluckableObject> pulled = new();
        while (true)
        {
            var polyp = Game.polyps
                .Where(polyp => !polyp.IsComplete() && !pulled.JustTried(polyp))
                .MinBy(polyp => Vector2.Distance(OnScreen(polyp.Owner), Hands.Pointer));
            if (polyp is null)
            {
                yield return Hands.Rest;
                continue;
            }

            // Noted before the drag is yielded, so the patience runs from the start of the pull; a
            // polyp still incomplete after it can be picked again.
            pulled.Try(polyp);
            var from = OnScreen(polyp.Owner.ToWorld(new Vector3(0, 0.34f, 0)));
            yield return Hands.Drag(from, from + new Vector2(0, Pull), 2000);
        }
    }
}
