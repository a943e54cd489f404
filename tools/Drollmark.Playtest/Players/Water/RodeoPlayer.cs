namespace Drollmark.Playtest.Players;

/// <summary>Leans against the way the rider is going over.</summary>
[Plays("Water/Water_Rodeo")]
internal sealed class RodeoPlayer : Player<MinigameWaterRodeo>
{
    protected override IEnumerable<Deed> Good()
    {
        var balancer = new Balancer(Hands, slack: 6);
        while (true)
            yield return balancer.Keep(Game.Lean, rightward: -1);
    }
}
