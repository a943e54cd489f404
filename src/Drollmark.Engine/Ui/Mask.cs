namespace Drollmark.Engine;

/// <summary>Cuts off whatever its object's tree draws outside the object's <see cref="Box"/>, on a canvas or in the world.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
