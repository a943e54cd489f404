namespace Drollmark.Engine;

/// <summary>
/// A rectangle anchored in its parent's box. The object's origin is the pivot, and its local position is the offset from the anchors.
/// Anchors and pivot run from (0, 0), bottom left, to (1, 1).
/// </summary>
public sealed class Box : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Added to the distance between the anchors: the whole size, when they are one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether the pointer stops here, and counts as over the interface.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ((AnchorMax - AnchorMin) * ParentRect.Size);
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    private Rect ParentRect => Owner.IsScreenRoot ? default : Owner.Parent?.Get<Box>()?.Rect ?? default;

    /// <summary>A box that fills its parent's, less a margin all round.</summary>
    public static Box Filling(float margin = 0) => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-2 * margin) };

    /// <summary>Whether a point, in screen pixels for a box on a canvas, lies inside.</summary>
    public bool Contains(Vector2 point) =>
        Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    private protected override void OnAttach() => OnLayout();

    private protected override void OnLayout()
    {
        var parent = ParentRect;
        Owner.Anchor = parent.Min + (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size);
    }

    /// <summary>Moves the object so that the rectangle's middle is at a point of the parent's space.</summary>
    internal void CentreOn(Vector2 point)
    {
        OnLayout();
        Owner.LocalXY = point - Owner.Anchor - Rect.Centre;
    }
}
