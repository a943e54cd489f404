namespace Drollmark.Game.GameFlow;

/// <summary>Draws its tree after the ordinary scenery, where only what is ordered later still can hide it.</summary>
public sealed class ObscurableRenderedObject : Component
{
    private const int kOrder = 3002;

    protected override void OnFirstFrame() => Owner.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Owner.SortingOrder = kOrder);
}
