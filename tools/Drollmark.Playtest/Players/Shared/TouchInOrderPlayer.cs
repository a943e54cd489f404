namespace Drollmark.Playtest.Players;

/// <summary>Clicks whatever is marked as next, and then looks for the next mark: the marks are a ring and a pennant that everyone sees.</summary>
[Plays("Rio/Rio_Football")]
[Plays("Winter/Winter_RocketSki")]
internal sealed class TouchInOrderPlayer : Player<MiniGameRioFootball>
{
    private const float PointerSpeed = 2400;

    protected override IEnumerable<Deed> Good()
    {
        SceneObject? clicked = null;
        while (true)
        {
            var marked = Game.Owner.Descendants().FirstOrDefault(thing => thing.Name == "Halo" && thing.IsActiveInHierarchy)?.Parent;
            var target = marked?.Name == "Target" ? marked : marked?.Find("Target");
            if (target is null || target == clicked)
            {
                yield return Hands.Rest;
                continue;
            }

            clicked = target;
            yield return Hands.InTurn(Hands.MoveTo(OnScreen(target), PointerSpeed), Hands.Click());
        }
    }
}
