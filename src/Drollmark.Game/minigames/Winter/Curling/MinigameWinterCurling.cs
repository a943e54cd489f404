namespace MZ.Minigame;

/// <summary>A stone slides down the ice; the sweeper sweeps it on for as long as the player rubs, and it must get far enough in time.</summary>
public sealed class MinigameWinterCurling : MiniGame
{
    /// <summary>Has the bool "Sweeping".</summary>
    public Animator characterAnim = null!;

    /// <summary>Inches of finger travel, held, that carry the stone home.</summary>
    public ScaledFloat requiredSweep = new(20, 35, 45);
    public Slider slider = null!;

    /// <summary>Slider units a second, in the outro.</summary>
    public float sliderOutSpeed = 1;

    /// <summary>The ice going by, played at a speed that follows the stone's.</summary>
    public Animator background = null!;
    public float movingSpeed = 6;
    public float notMovingSpeed = 3;

    /// <summary>The share of the way to the target speed covered each frame.</summary>
    public float speedLerp = 0.1f;
    public float targetSpeed;
    public float speed;

    /// <summary>Screen pixels.</summary>
    public Vector2 mousePosLastFrame;
    public float currentSweep;
    public float dpi;

    public override bool TimeUpWasGameWon() => false;

    /// <summary>Called by the stone's delivery, when it sets off.</summary>
    public void StartedMoving() => targetSpeed = notMovingSpeed;

    /// <summary>Called when the stone comes to rest.</summary>
    public void StoppedMoving() => targetSpeed = 0;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var sweeping = Finger.Held;
        characterAnim.SetBool("Sweeping", sweeping);
        targetSpeed = sweeping ? movingSpeed : notMovingSpeed;
        if (sweeping)
            currentSweep += Vector2.Distance(Input.PointerPosition, mousePosLastFrame) / dpi;

        slider.Value = currentSweep / requiredSweep.CurrentVal;
        mousePosLastFrame = Input.PointerPosition;
        if (currentSweep > requiredSweep.CurrentVal)
            GameSucceeded();
    }

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        slider.Value -= sliderOutSpeed * Time.Delta;
    }

    protected override void InitGame()
    {
        (speed, targetSpeed) = (0, 0);
        ScaleToDifficulty(requiredSweep);
        dpi = Screen.Dpi;
    }

    /// <summary>Sweeping counts from where the pointer is when play begins, not from wherever it was last counted.</summary>
    protected override void StartGame()
    {
        base.StartGame();
        (mousePosLastFrame, currentSweep) = (Input.PointerPosition, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        speed += (targetSpeed - speed) * Maths.Clamp01(speedLerp);
        background.Speed = speed / movingSpeed;
    }
}
