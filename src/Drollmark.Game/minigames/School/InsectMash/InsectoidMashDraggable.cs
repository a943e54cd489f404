/*
 * Passes the start of a drag on its collider to the parent bug, which decides whether it counts;
 * the rest of the drag is ignored.
 */
namespace MZ.Minigame;

/// <summary>On the bug's collider; only the touch matters.</summary>
public sealed class InsectoidMashDraggable : Component, IMZDraggable
{
    public InsectoidMashBug parentBug = null!;

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera) => parentBug.OnDragBegin();

    public void OnDragUpdate(Vector3 pos)
    {
    }

    public void OnDragEnd(Vector3 pos)
    {
    }

    public bool AutoMove() => false;

    public bool IsSlippy() => false;
}
