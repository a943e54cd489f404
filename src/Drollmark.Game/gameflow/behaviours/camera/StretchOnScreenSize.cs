namespace Drollmark.Game.GameFlow;

/// <summary>Places its object further out on a wider screen.</summary>
public sealed class StretchOnScreenSize : Component
{
    public float minAspect = 4 / 3f;
    public float maxAspect = 2;
    public float minX;
    public float maxX;

    protected override void OnFirstFrame() =>
        Owner.LocalXY = Owner.LocalXY with { X = Maths.Lerp(minX, maxX, Maths.InverseLerp(minAspect, maxAspect, Screen.Aspect)) };
}
