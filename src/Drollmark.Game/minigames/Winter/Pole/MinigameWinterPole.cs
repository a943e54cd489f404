namespace MZ.Minigame;

/// <summary>A frozen pole, and a tongue that wants to try it. Any tap of play gives in; waiting out the time wins.</summary>
public sealed class MinigameWinterPole : MiniGame
{
    /// <summary>Optional: takes the triggers "Success" and "Failed", and ends the outro through a relay.</summary>
    public Animator? characterAnim;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (Finger.Tapped)
            GameFailed();
    }

    protected override void ShowOutroVictory()
    {
        if (characterAnim is null)
            base.ShowOutroVictory();
        else
            characterAnim.SetTrigger("Success");
    }

    protected override void ShowOutroDefeat()
    {
        if (characterAnim is null)
            base.ShowOutroDefeat();
        else
            characterAnim.SetTrigger("Failed");
    }
}
