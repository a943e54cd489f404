namespace Drollmark.Playtest.Players;

/// <summary>Takes each strip still on by the middle and rips it down, well past its own length.</summary>
[Plays("Extreme/Extreme_Waxing")]
internal sealed class WaxingPlayer : Player<MinigameYetiWaxing>
{
    private const float Rip = 160;

    protected override IEnumerable<Deed> Good()
    {
        Unanswered<YetiWaxStrip> ripped = new();
        while (true)
        {
            var strip = Game.waxStrips
                .Where(strip => !strip.IsComplete() && !ripped.JustTried(strip))
                .MinBy(strip => Vector2.Distance(OnScreen(strip.Owner), Hands.Pointer));
            if (strip is null)
            {
                yield return Hands.Rest;
                continue;
            }

            ripped.Try(strip);
            var from = OnScreen(strip.Owner);
            yield return Hands.Drag(from, from - new Vector2(0, Rip), 2000);
        }
    }
}
