namespace MZ.Minigame;

/// <summary>On the child of a bug that has the collider; hands its drags to the bug.</summary>
public sealed class WinterYetiBugDraggable : Component, IMZDraggable
{
    public WinterYetiBug parentBug = null!;

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera) => parentBug.OnDragBegin(startPos);

    public void OnDragUpdate(Vector3 pos) => parentBug.OnDragUpdate(pos);

    public void OnDragEnd(Vector3 pos) => parentBug.OnDragEnd(pos);

    public bool AutoMove() => false;

    public bool IsSlippy() => false;
}
