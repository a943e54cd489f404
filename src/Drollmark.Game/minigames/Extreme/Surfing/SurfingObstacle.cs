namespace MZ.Minigame;

/// <summary>Something afloat in the surfer's way, drawn in front of what rides higher up the wave.</summary>
public sealed class SurfingObstacle : Component
{
    public SceneObject svgRenderer = null!;

    protected override void OnFirstFrame() => svgRenderer.SortingOrder = -(int)(Owner.Position.Y * 10);
}
