namespace MZ.Minigame;

/// <summary>A free seat on a busy train, and a granny on her way to it. Any tap of play takes it; leaving it for her wins.</summary>
public sealed class MinigameTrainSafetySeatTemptation : MinigameRestraintBase
{
    /// <summary>Its current state at the start of play is the granny's way to the seat, stretched over the whole time.</summary>
    public Animator grannyAnimator = null!;

    protected override void StartGame()
    {
        base.StartGame();
        grannyAnimator.Speed = (grannyAnimator.CurrentState()?.Clip.Length ?? 0) / GetGameTime();
    }
}
