namespace MZ.Minigame;

/// <summary>Tap fast to fill a bar that drains by itself.</summary>
public class MiniGameTapBase : MiniGame
{
    /// <summary>Follows the bar through its float "Progress".</summary>
    public Animator? charAnim;
    public float barGainPerTap = 0.05f;

    /// <summary>The drain per second.</summary>
    public ScaledFloat friction = new(0, 0);
    public Slider tapProgressBar = null!;

    // Played on falling below the low mark, on entering the band between the marks and on reaching the high mark.
    public string progressAudio1 = "";
    public string progressAudio2 = "";
    public string progressAudio3 = "";
    public float progressAudioFloat1 = 0.33f;
    public float progressAudioFloat2 = 0.7f;

    protected float progress;
    protected AnimStates animState = AnimStates.Idle;

    private float previousProgress;

    protected enum AnimStates
    {
        Idle,
        State1,
        State2,
        State3,
    }

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        progress = Finger.Tapped ? progress + barGainPerTap : Maths.Clamp01(progress - friction.CurrentVal * Time.Delta);
        if (progress > 1)
            GameSucceeded();

        ShowProgress();
        PlayProgressAudio(low: progressAudioFloat1, high: progressAudioFloat2);
        previousProgress = progress;
    }

    protected override void InitGame()
    {
        progress = 0;
        ShowProgress();
    }

    protected override void StartGame()
    {
        base.StartGame();
        ScaleToDifficulty(friction);
    }

    private void ShowProgress()
    {
        tapProgressBar.Value = progress;
        charAnim?.SetFloat("Progress", progress);
    }

    private void PlayProgressAudio(float low, float high)
    {
        if (progress <= low && previousProgress > low)
            PlayAudio(progressAudio1);
        if (progress >= low && progress <= high && (previousProgress < low || previousProgress > high))
            PlayAudio(progressAudio2);
        if (progress >= high && previousProgress < high)
            PlayAudio(progressAudio3);
    }
}
