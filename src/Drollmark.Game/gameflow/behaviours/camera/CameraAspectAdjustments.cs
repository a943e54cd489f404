namespace Drollmark.Game.GameFlow;

/// <summary>Gives a camera another size on a squarish or a very long screen. A size of 0 leaves it alone.</summary>
public sealed class CameraAspectAdjustments : Component
{
    public Camera childCamera = null!;
    public float orthoSize43;
    public float orthoSize189;

    /// <param name="ratio">Of the screen's longer side to its shorter.</param>
    public void Adjust(float ratio) => childCamera.OrthographicSize = ratio switch
    {
        < 1.35f when orthoSize43 != 0 => orthoSize43,
        > 2.1f when orthoSize189 != 0 => orthoSize189,
        _ => childCamera.OrthographicSize,
    };

    protected override void OnCreate() => Adjust(Screen.Aspect);
}
