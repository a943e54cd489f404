namespace MZ.Minigame;

/// <summary>A minigame won by touching nothing: any tap of play, Space included, fails it, and waiting out the time wins.</summary>
public abstract class MinigameRestraintBase : MiniGame
{
    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Finger.Tapped)
            GameFailed();
    }
}
