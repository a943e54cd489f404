/*
 * Forwards each drag call to the matching interface of a registered target. A target may implement
 * only some of them, so each question has its own fallback answer.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Passes drags on to another object, so that a collider can stand in for what reacts.</summary>
public sealed class DragEventListener : Component, IMZDraggable, IMZDragConditionValidDrag, IMZDragConditionEnd, IMZDragConditionCanDrag
{
    private IMZDraggable? redirectDragsTo;
    private IMZDragConditionValidDrag? redirectValidTo;
    private IMZDragConditionEnd? redirectShouldEnd;
    private IMZDragConditionCanDrag? redirectCanDrag;

    public void RegisterDragEventRedirect(SceneObject? target)
    {
        // Looked up once, so a component that the target gains later goes unnoticed until the next
        // registration. A null target clears all four.
        redirectDragsTo = target?.Get<IMZDraggable>();
        redirectValidTo = target?.Get<IMZDragConditionValidDrag>();
        redirectShouldEnd = target?.Get<IMZDragConditionEnd>();
        redirectCanDrag = target?.Get<IMZDragConditionCanDrag>();
    }

    public void UnregisterDragEventRedirect() => RegisterDragEventRedirect(null);

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera) => redirectDragsTo?.OnDragBegin(startPos, dragCamera);

    public void OnDragUpdate(Vector3 pos) => redirectDragsTo?.OnDragUpdate(pos);

    public void OnDragEnd(Vector3 pos) => redirectDragsTo?.OnDragEnd(pos);

    public bool AutoMove() => redirectDragsTo?.AutoMove() ?? false;

    public bool IsSlippy() => redirectDragsTo?.IsSlippy() ?? false;

    /// <summary>
    /// With nothing to ask, each sample counts as valid; false would make TouchCamera skip the
    /// update.
    /// </summary>
    public bool IsValidDrag(Vector3 pos) => redirectValidTo?.IsValidDrag(pos) ?? true;

    /// <summary>
    /// False lets the drag run on until something else ends it, such as the finger lifting.
    /// </summary>
    public bool ShouldDragEnd() => redirectShouldEnd?.ShouldDragEnd() ?? false;

    public bool CanDrag() => redirectCanDrag?.CanDrag() ?? false;
}
