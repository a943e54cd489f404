namespace Drollmark.Game.GameFlow;

/// <summary>Tints the renderer on its object.</summary>
public sealed class RendererTint : Component
{
    public Colour tintColor = Colour.White;

    protected override void OnCreate() => Owner.Require<Renderer>().Tint = tintColor;
}
