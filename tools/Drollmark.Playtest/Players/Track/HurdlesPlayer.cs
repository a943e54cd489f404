namespace Drollmark.Playtest.Players;

/// <summary>Watches the next hurdle come towards the runner and clicks so as to be at the top of the jump as the runner passes over it.</summary>
[Plays("Track/Track_Hurdles")]
internal sealed class HurdlesPlayer : JumpingRunnerPlayer<MinigameTrackHurdles>
{
    /// <summary>Before the runner is over the bar.</summary>
    protected override float Lead => 0.26f;

    protected override SceneObject Runner => Game.hurdleCharacter.Owner;

    protected override IEnumerable<SceneObject> Oncoming => Game.spawnTrans.Children;

    protected override float Front(Seen runner) => runner.Box.Centre.X;

    protected override (float Near, float Far) Span(Seen hurdle) => (hurdle.Box.Centre.X, hurdle.Box.Centre.X);
}
