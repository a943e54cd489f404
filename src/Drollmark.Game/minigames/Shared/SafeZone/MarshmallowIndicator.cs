namespace MZ.Minigame;

/// <summary>A bar from 0 to 1 with a safe zone between two red ends, and an indicator on it.</summary>
public sealed class MarshmallowIndicator : Component
{
    public required Image leftRedBar;
    public required Image rightRedBar;
    public required SplineMovement indicator;
    public required ScaledFloat yellowBarWidth;

    /// <summary>How far the indicator may stray into the red.</summary>
    public float failBufferLeft;
    public float failBufferRight;

    /// <summary>The middle of the safe zone.</summary>
    public float Value { get; private set; }

    public float IndicatorValue { get; private set; }

    public float SafeWidth => yellowBarWidth.CurrentVal;

    public bool IsIndicatorInYellow =>
        IndicatorValue >= Value - (SafeWidth / 2) - failBufferLeft && IndicatorValue <= Value + (SafeWidth / 2) + failBufferRight;

    public void SetValue(float value)
    {
        Value = value;
        leftRedBar.FillAmount = Value - (SafeWidth / 2);
        rightRedBar.FillAmount = 1 - (Value + (SafeWidth / 2));
    }

    public void SetIndicator(float value) => indicator.distance = IndicatorValue = value;

    protected override void OnCreate()
    {
        yellowBarWidth.UpdateScaling(GameStateManager.Instance.Difficulty);
        SetValue(0.5f);
        SetIndicator(0.5f);
    }
}
