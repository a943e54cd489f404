namespace MZ.Minigame;

/// <summary>A limb on the rack, and the wheel that pulls it.</summary>
public sealed record LimbAndRotatorData(string AnimLayerName, RotatableCircle Rotator, RackFillVisual FillVisual)
{
    private float requiredTurns;

    /// <summary>State names are unique across an animator's layers, so this one carries its layer's name.</summary>
    public string StretchState { get; } = AnimLayerName + ".Stretch";

    /// <summary>Stretched at 1, which the last turn may pass.</summary>
    public float Progress { get; private set; }

    public void Init(float turns)
    {
        (requiredTurns, Progress) = (turns, 0);
        Rotator.OnRotatedDelegate += OnRotated;
    }

    private void OnRotated(float degrees)
    {
        Progress += Math.Abs(degrees) / (requiredTurns * 360);
        FillVisual.SetFill(Progress);
        if (Progress >= 1)
            Rotator.Complete();
    }
}
