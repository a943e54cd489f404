namespace Drollmark.Playtest.Players;

/// <summary>Leans against the way the tree or the lifter is going over, early, since it takes a moment to stop.</summary>
[Plays("Winter/Winter_FallingStars")]
[Plays("Track/Track_Jerk")]
internal sealed class TopplingPlayer : Player<MiniGame>
{
    private float Lean => Game switch
    {
        MinigameFallingStars tree => tree.Lean,
        MinigameTrackJerk lifter => lifter.Lean,
        _ => throw new InvalidOperationException($"{Game.def.id} does not topple"),
    };

    protected override IEnumerable<Deed> Good()
    {
        var balancer = new Balancer(Hands, slack: 4, lookAhead: 0.6f);
        while (true)
            yield return balancer.Keep(Lean, rightward: 1);
    }
}
