namespace Drollmark.Playtest.Players;

/// <summary>Pulls each polyp still clinging straight up off the rocket and lets the alien inside drop.</summary>
[Plays("Space/Space_Extraction")]
internal sealed class ExtractionPlayer : Player<MinigameSpaceExtraction>
{
    private const float Pull = 150;
    private const float Recheck = Hands.ReactionTime + 0.2f;

    protected override IEnumerable<Deed> Good()
    {
        Dictionary<PluckableObject, float> pulled = [];
        while (true)
        {
            var polyp = Game.polyps
                .Where(polyp => !polyp.IsComplete() && !(pulled.TryGetValue(polyp, out var at) && Time.Real < at + Recheck))
                .MinBy(polyp => Vector2.Distance(OnScreen(polyp.Owner), Hands.Pointer));
            if (polyp is null)
            {
                yield return Hands.Rest;
                continue;
            }

            pulled[polyp] = Time.Real;
            var from = OnScreen(polyp.Owner.ToWorld(new Vector3(0, 0.34f, 0)));
            yield return Hands.Drag(from, from + new Vector2(0, Pull), 2000);
        }
    }
}
