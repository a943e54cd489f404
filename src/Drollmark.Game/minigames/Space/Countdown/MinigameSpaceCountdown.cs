using System.Globalization;

namespace MZ.Minigame;

/// <summary>A launch counter counts down from 10; the launch button must be pressed while it shows 0.</summary>
public sealed class MinigameSpaceCountdown : MiniGame
{
    private const int kSteps = 11;
    private const string kBeep = "Commuter_BeepSeq_Single";
    private const string kLastBeep = "Commuter_BeepSeq_Last";

    private static readonly string[] kNumbers = [.. Enumerable.Range(0, kSteps).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    /// <summary>Seconds of the count.</summary>
    public ScaledFloat countdownTime = new(5, 2.3f, 1);

    /// <summary>Seconds that the 0 stays after the count has ended.</summary>
    public ScaledFloat graceTime = new(0.5f, 0, 0);
    public SceneObject countdownContainer = null!;

    /// <summary>Takes the trigger "Tap": the player presses the button, and its animation calls <see cref="OnPlayerPressButton"/>.</summary>
    public Animator playerAnim = null!;

    /// <summary>Takes the trigger "Fail".</summary>
    public Animator shipAnim = null!;
    public Label countdownLabel = null!;
    public SceneObject sadText = null!;
    public SceneObject hudRoot = null!;

    /// <summary>Seconds left of the count; below 0 during the grace time.</summary>
    public float countdown;

    private int shown;

    public override bool TimeUpWasGameWon() => false;

    public override float GetGameTime() => countdownTime.CurrentVal + graceTime.CurrentVal;

    public int GetCountdownLeft()
    {
        var share = countdown / countdownTime.CurrentVal;
        return share < 0 ? 0 : (int)MathF.Floor(Math.Min(share, 1) * kSteps);
    }

    /// <summary>The launch button. It counts in play only: before, it would fail a minigame not yet begun, and after, cut the outro.</summary>
    public void ClickedButton()
    {
        if (state != MinigameStates.InPlay)
            return;

        if (GetCountdownLeft() != 0)
            GameFailed();
        else
            GameSucceeded();
    }

    public override void GameFailed()
    {
        base.GameFailed();
        countdownLabel.Owner.SetActive(false);
        sadText.SetActive(true);
    }

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        countdown -= Time.Delta;
        var left = Math.Min(GetCountdownLeft(), kSteps - 1);
        if (left == shown)
            return;

        Audio.Play(left == 0 ? kLastBeep : kBeep);
        shown = left;
        countdownLabel.Text = kNumbers[left];
    }

    /// <summary>The moment of the press in the player's outro animation.</summary>
    public void OnPlayerPressButton()
    {
        if (bIsVictory)
        {
            if (successAnims is [var launch, ..])
                launch.SetActive(true);
            countdownContainer.SetActive(false);
            hudRoot.SetActive(false);
            BindUpNotifies();
        }
        else
        {
            shipAnim.SetTrigger("Fail");
        }
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(countdownTime, graceTime);
        countdown = countdownTime.CurrentVal;
        shown = kSteps - 1;
        countdownLabel.Text = kNumbers[shown];
    }

    protected override void ShowOutroVictory() => playerAnim.SetTrigger("Tap");

    protected override void ShowOutroDefeat() => playerAnim.SetTrigger("Tap");
}
