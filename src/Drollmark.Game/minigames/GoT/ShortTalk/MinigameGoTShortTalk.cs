namespace MZ.Minigame;

/// <summary>A word in the king's ear, one ring at a time: each must be said as its ring closes.</summary>
public sealed class MinigameGoTShortTalk : MinigameSingleRing
{
    protected override float ClickTimeAt(float difficulty) => (4 - Math.Max(0.25f * difficulty, 2)) / 5;

    protected override void AnswerHit()
    {
        PlayAudio("UI_Select");
        gameAnim.SetTrigger("Talk");
    }
}
