namespace Drollmark.Playtest.Players;

/// <summary>Grabs the mite on top, throws it away from the yeti's middle, and stops the mouse before letting go, as people do.</summary>
[Plays("Winter/Winter_Yeti")]
internal sealed class YetiPlayer : Player<MinigameWinterYeti>
{
    private const float Throw = 170;

    protected override IEnumerable<Deed> Good()
    {
        while (true)
        {
            // The one drawn on top is the one that a press there takes hold of.
            var bug = Game.bugs.Where(bug => !bug.Flicked && bug.Owner.IsActive).MaxBy(bug => bug.Owner.SortingOrder);
            if (bug is null)
            {
                yield return Hands.Wait(0.1f);
                continue;
            }

            var from = OnScreen(bug.Owner);
            var away = from - OnScreen(Game.spawnParent.Position + new Vector3(0, 2, 0));
            var to = from + ((away.LengthSquared() > 1 ? Vector2.Normalize(away) : Vector2.UnitX) * Throw);
            yield return Hands.Drag(from, to);
        }
    }
}
