/*
 * Moves its owner along the pather's spline as the finger drags it. Attach must come first, since
 * the other methods work through splinePather. Each drag update finds the place on the spline
 * nearest the finger and assigns it to SplineCompletion, whose setter moves the owner and notifies
 * the pather.
 */
namespace MZ.Minigame;

/// <summary>The handle of a <see cref="SplinePather"/>.</summary>
public class SplineSlider : Component, IMZDraggable
{
    private const int kNumSamples = 50;

    public bool canGoBackwards;
    public bool releaseReturnsToStart = true;

    public SplinePather splinePather { get; private set; } = null!;

    public Collider2D? DragCollider => Owner.Get<Collider2D>();

    /// <summary>Setting it moves the handle.</summary>
    public float SplineCompletion
    {
        get;
        set
        {
            // Stored before the pather is notified, because its complete reads this value back.
            field = value;
            Owner.Position = splinePather.Spline.PositionAt(value);
            splinePather.OnValueChanged();
        }
    }

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera) => splinePather.OnDragStart();

    public void OnDragUpdate(Vector3 pos)
    {
        float nearest = splinePather.Spline.FindDistAtPoint(pos, kNumSamples, out _);
        // With the handle at 0.4, a nearest place of 0.3 or 0.4 is ignored and 0.5 moves it.
        if (!canGoBackwards && nearest <= SplineCompletion)
            return;

        Audio.Play(splinePather.IncrementSound);
        SplineCompletion = nearest;
    }

    public void OnDragEnd(Vector3 pos)
    {
        // A handle that has reached 1 stays there.
        if (releaseReturnsToStart && SplineCompletion < 1)
            SplineCompletion = 0;
        splinePather.OnDragEnd();
    }

    public bool AutoMove() => false;

    public bool IsSlippy() => false;

    internal void Attach(SplinePather pather)
    {
        splinePather = pather;
        canGoBackwards = pather.canGoBackwards;
        releaseReturnsToStart = pather.releaseReturnsToStart;
        // Comes last, because the setter needs splinePather to place the owner.
        SplineCompletion = 0;
    }
}
