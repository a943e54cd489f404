namespace MZ.Minigame;

/// <summary>A frozen pole, and a tongue that wants to try it. Any tap of play gives in; waiting out the time wins.</summary>
public sealed class MinigameWinterPole : MinigameRestraintBase
{
    /// <summary>Optional: takes the triggers "Success" and "Failed", and ends the outro through a relay.</summary>
    public Animator? characterAnim;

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
