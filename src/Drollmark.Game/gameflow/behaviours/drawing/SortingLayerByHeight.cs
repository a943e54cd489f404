namespace Drollmark.Game.GameFlow;

/// <summary>Draws its object in front of those whose parents stand higher on the screen.</summary>
public sealed class SortingLayerByHeight : Component
{
    private const int kOrdersPerUnit = 100;

    protected override void OnFrame() => Owner.SortingOrder = -(int)(Owner.Parent!.Position.Y * kOrdersPerUnit);
}
