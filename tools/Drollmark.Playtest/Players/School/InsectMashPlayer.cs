namespace Drollmark.Playtest.Players;

/// <summary>Clicks the bugs still crawling, the nearest to the pointer first, and does not click one again before it could have seen it squashed.</summary>
[Plays("School/School_InsectMash")]
internal sealed class InsectMashPlayer : Player<MinigameInsectoidMash>
{
    private const float Recheck = Hands.ReactionTime + 0.2f;

    protected override IEnumerable<Deed> Good()
    {
        Dictionary<InsectoidMashBug, float> clicked = [];
        while (true)
        {
            var bug = Game.bugs.Where(bug => !bug.Popped && !(clicked.TryGetValue(bug, out var at) && Time.Real < at + Recheck))
                .MinBy(bug => Vector2.Distance(OnScreen(bug.Owner), Hands.Pointer));
            if (bug is null)
            {
                yield return Hands.Rest;
                continue;
            }

            clicked[bug] = Time.Real;
            yield return Hands.Click(OnScreen(bug.Owner));
        }
    }
}
