namespace Drollmark.Playtest.Players;

/// <summary>Watches for the next gap with a trap in it, and jumps a moment before the runner reaches its edge.</summary>
[Plays("Extreme/Extreme_Parkour")]
internal sealed class ParkourPlayer : JumpingRunnerPlayer<MinigameExtremeParkour>
{
    /// <summary>Before the runner's middle would be over the trap's near side.</summary>
    protected override float Lead => 0.2f;

    protected override SceneObject Runner => Game.character.Owner;

    protected override IEnumerable<SceneObject> Oncoming => Game.gameplayContainer.Children.Where(piece => piece.Name == "Trap");

    protected override float Front(Seen runner) => runner.At.X;

    protected override (float Near, float Far) Span(Seen trap) => (trap.Box.Min.X, trap.Box.Max.X);
}
