namespace MZ.Minigame;

/// <summary>The arm that is dragged. It turns as it is raised and lowered.</summary>
public sealed class TrackDynamiteCharacter : MinigameEventListener, IMZDraggable
{
    /// <summary>Degrees by the arm's height in the world.</summary>
    public required Curve armRotationByY;

    public bool IsHeld { get; private set; }

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera) => IsHeld = true;

    public void OnDragUpdate(Vector3 pos) => Owner.LocalAngle = armRotationByY.Evaluate(Owner.Position.Y);

    public void OnDragEnd(Vector3 pos) => IsHeld = false;

    public bool AutoMove() => true;

    public bool IsSlippy() => false;
}
