namespace Drollmark.Playtest.Players;

/// <summary>Goes from knot to knot, and clicks each until it springs loose: as often, after the first, as the first one took.</summary>
[Plays("Outdoors/Outdoors_Untie")]
internal sealed class UntiePlayer : Player<MinigameGoTRack>
{
    private const float PointerSpeed = 1500;

    protected override IEnumerable<Deed> Good()
    {
        int? clicksForOne = null;
        foreach (var knot in Game.tieData.Select(tie => tie.tie1.Parent!))
        {
            if (Look(knot) is not { } seen)
                continue;
            yield return Hands.MoveTo(seen.At, PointerSpeed);
            var clicks = 0;
            while (Sight.Sees(knot))
            {
                // Until it has seen one come undone it clicks and looks; after that it clicks as many times before it looks.
                for (var burst = Math.Max((clicksForOne ?? 1) - clicks, 1); burst > 0; burst--, clicks++)
                    yield return Hands.Click();
                yield return Hands.WaitFor(() => !Sight.Sees(knot), Hands.ReactionTime + 0.1f);
            }

            clicksForOne ??= clicks;
        }
    }
}
