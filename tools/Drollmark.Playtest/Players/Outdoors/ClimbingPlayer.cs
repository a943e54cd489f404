namespace Drollmark.Playtest.Players;

/// <summary>Waits for the next mark to light up and stand still on the screen, and clicks it.</summary>
[Plays("Outdoors/Outdoors_Climbing")]
internal sealed class ClimbingPlayer : Player<MinigameOutdoorsClimbing>
{
    private const float PointerSpeed = 2400;

    /// <summary>Pixels a step below which a mark counts as still.</summary>
    private const float Still = 1;

    protected override IEnumerable<Deed> Good()
    {
        ClimbingIndicator? clicked = null;
        Vector2? seen = null;
        while (true)
        {
            var lit = Game.Nodes.FirstOrDefault(node => node.Owner.IsActiveInHierarchy && node.tappable && node != clicked);
            var place = lit is null ? (Vector2?)null : OnScreen(lit.Owner);
            if (lit is null || seen is not { } before || Vector2.Distance(before, place!.Value) > Still)
            {
                seen = place;
                yield return Hands.Rest;
                continue;
            }

            (clicked, seen) = (lit, null);
            yield return Hands.InTurn(Hands.MoveTo(place!.Value, PointerSpeed), Hands.Click());
        }
    }
}
