namespace Drollmark.Playtest.Players;

/// <summary>Clicks the bugs still crawling, the nearest to the pointer first, and does not click one again before it could have seen it squashed.</summary>
[Plays("School/School_InsectMash")]
internal sealed class InsectMashPlayer : Player<MinigameInsectoidMash>
{

    protected override IEnumerable<Deed> Good()
    {
        Unanswered<InsectoidMashBug> clicked = new();
        while (true)
        {
            var bug = Game.bugs.Where(bug => !bug.Popped && !clicked.JustTried(bug))
                .MinBy(bug => Vector2.Distance(OnScreen(bug.Owner), Hands.Pointer));
            if (bug is null)
            {
                yield return Hands.Rest;
                continue;
            }

            clicked.Try(bug);
            yield return Hands.Click(OnScreen(bug.Owner));
        }
    }
}
