namespace Drollmark.Game.GameFlow;

/// <summary>Slides its object from one offset from its parent to another, over and over.</summary>
public sealed class LerpPosition : Component
{
    public float startProgress;
    public float speed;
    public Vector3 positionMin;
    public Vector3 positionMax;

    private float progress;

    protected override void OnEnable() => progress = startProgress;

    protected override void OnFrame()
    {
        progress += Time.Delta * speed;
        if (progress >= 1)
            progress %= 1;
        Owner.Position = Owner.Parent!.Position + Maths.Lerp(positionMin, positionMax, progress);
    }
}
