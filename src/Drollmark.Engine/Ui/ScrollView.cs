namespace Drollmark.Engine;

/// <summary>Moves a child box within its own by dragging or the wheel. Add a <see cref="Mask"/> to hide what sticks out.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SlowDownRate = 6;
    private const float SpeedPerNotch = 600;

    private bool dragging;

    public required Box Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether it glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>Switch it off where something else on the object turns the wheel into whole pages.</summary>
    public bool TakesWheel { get; set; } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left end and 1 its right.</summary>
    public float HorizontalPosition
    {
        get => Hidden.X > 0 ? Scrolled.X / Hidden.X : 0;
        set => Scrolled = Scrolled with { X = value * Hidden.X };
    }

    /// <summary>1 shows the content's top and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Hidden.Y > 0 ? 1 - (Scrolled.Y / Hidden.Y) : 1;
        set => Scrolled = Scrolled with { Y = (1 - value) * Hidden.Y };
    }

    private Rect View => Owner.Require<Box>().Rect;

    private Vector2 Hidden => Vector2.Max(Content.Rect.Size - View.Size, Vector2.Zero);

    /// <summary>How much of the content is past the view's left and top edges.</summary>
    private Vector2 Scrolled
    {
        get
        {
            var origin = Content.Owner.Anchor + Content.Owner.LocalXY;
            return new Vector2(View.X - origin.X - Content.Rect.X, origin.Y + Content.Rect.Max.Y - View.Max.Y);
        }

        set
        {
            var change = Vector2.Clamp(value, Vector2.Zero, Hidden) - Scrolled;
            Content.Owner.LocalXY += new Vector2(Horizontal ? -change.X : 0, Vertical ? change.Y : 0);
        }
    }

    public void OnBeginDrag(Vector2 point) => dragging = true;

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        Push(delta / Owner.WorldScale.XY);
        Velocity = HasInertia ? Vector2.Lerp(Velocity, delta / Time.RealDelta, 0.4f) : Vector2.Zero;
    }

    public void OnEndDrag(Vector2 point) => dragging = false;

    public void OnWheel(float notches)
    {
        if (TakesWheel)
            Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * SpeedPerNotch;
    }

    protected override void OnDisable() => (dragging, Velocity) = (false, Vector2.Zero);

    private protected override void OnAttach() => Owner.GetOrAdd<Box>().BlocksClicks = true;

    private protected override void OnLayout()
    {
        if (dragging)
            return;
        Push(Velocity * Time.RealDelta);
        Velocity = Velocity.Length() < 1 ? Vector2.Zero : Velocity * MathF.Exp(-SlowDownRate * Time.RealDelta);
    }

    private void Push(Vector2 movement) => Scrolled += new Vector2(-movement.X, movement.Y);
}
