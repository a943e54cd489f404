namespace Drollmark.Playtest.Players;

/// <summary>Leans against the way the tree is going over, early, since it takes a moment to stop.</summary>
[Plays("Winter/Winter_FallingStars")]
internal sealed class FallingStarsPlayer : Player<MinigameFallingStars>
{
    protected override IEnumerable<Deed> Good()
    {
        var balancer = new Balancer(Hands, slack: 4, lookAhead: 0.6f);
        while (true)
            yield return balancer.Keep(Game.Lean, rightward: 1);
    }
}
