namespace Drollmark.Playtest.Players;

/// <summary>Walks back towards the middle of the wing, against the way the roll is carrying the walker.</summary>
[Plays("Extreme/Extreme_Walking")]
internal sealed class WalkingPlayer : Player<MiniGameExtremeWalking>
{
    protected override IEnumerable<Deed> Good()
    {
        var balancer = new Balancer(Hands, slack: 0.25f, lookAhead: 0.5f);
        while (true)
            yield return balancer.Keep(Game.characterAnim.Owner.LocalXY.X, rightward: 1);
    }
}
