namespace MZ.Minigame;

/// <summary>The flash of a photograph over the whole screen: full at the snap, fading out over <see cref="snapFadeTime"/>.</summary>
public sealed class CameraSnapImage : Component
{
    public float snapFadeTime = 0.3f;
    public Image image = null!;

    private float snapTime = -100;

    public void Snap() => snapTime = Time.Fixed;

    protected override void OnCreate() => image.Tint = new Colour(0, 0, 0, 0);

    protected override void OnFrame()
    {
        var x = (Time.Fixed - snapTime) / snapFadeTime;
        var a = x < 0 ? 1 : 1 - Math.Min(x, 1);
        image.Tint = new Colour(a, a, a, a);
    }
}
