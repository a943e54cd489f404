namespace Drollmark.Engine;

/// <summary>A value from 0 to 1 across its box. It is only a display unless it is <see cref="Interactable"/>.</summary>
public sealed class Slider : Component, IDragHandler
{
    public event Action<float>? Changed;

    public bool Interactable { get; init; }

    /// <summary>A child box, anchored to fill, whose right edge follows the value.</summary>
    public Box? Fill { get; set; }

    /// <summary>A child box that rides on the value.</summary>
    public Box? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Maths.Clamp01(value);
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        var rect = Owner.Require<Box>().Rect;
        if (Interactable)
            Value = Maths.InverseLerp(rect.X, rect.Max.X, Owner.ToLocal(point.WithZ()).X);
    }

    protected override void OnEnable() => Show();

    private protected override void OnAttach() => Owner.GetOrAdd<Box>().BlocksClicks |= Interactable;

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
