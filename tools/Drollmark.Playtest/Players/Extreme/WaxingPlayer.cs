namespace Drollmark.Playtest.Players;

/// <summary>Takes each strip still on by the middle and rips it down, well past its own length.</summary>
[Plays("Extreme/Extreme_Waxing")]
internal sealed class WaxingPlayer : Player<MinigameYetiWaxing>
{
    private const float Rip = 160;
    private const float Recheck = Hands.ReactionTime + 0.2f;

    protected override IEnumerable<Deed> Good()
    {
        Dictionary<YetiWaxStrip, float> ripped = [];
        while (true)
        {
            var strip = Game.waxStrips
                .Where(strip => !strip.IsComplete() && !(ripped.TryGetValue(strip, out var at) && Time.Real < at + Recheck))
                .MinBy(strip => Vector2.Distance(OnScreen(strip.Owner), Hands.Pointer));
            if (strip is null)
            {
                yield return Hands.Rest;
                continue;
            }

            ripped[strip] = Time.Real;
            var from = OnScreen(strip.Owner);
            yield return Hands.Drag(from, from - new Vector2(0, Rip), 2000);
        }
    }
}
