/*
 * Turns one frame's pointer and wheel input into button states, clicks, drags and wheel calls.
 * Step asks UiHitTest what is under the pointer, and Deliver looks for handlers from there
 * upwards, running Drag before it decides on a click. The press, drag and hover fields carry over
 * between calls, so Step has to see both the press and the release.
 */
namespace Drollmark.Engine;

/// <summary>Hands the pointer to the widget under it.</summary>
internal sealed class UiEvents
{
    private const float DragStartsAt = 10;

    private Button? hovered;
    private Button? pressed;
    private SceneObject? dragTarget;
    private bool dragging;
    private bool pressBeganOnInterface;
    private Vector2 lastPoint;

    /// <summary>A press that began on the interface stays its own until it ends, even if what it hit has gone by then.</summary>
    public bool IsPointerOverInterface { get; private set; }

    public void Step(DesktopInput input)
    {
        var point = input.PointerPosition;
        var hit = UiHitTest.At(point);
        if (input.Pointer.WentDown)
            pressBeganOnInterface = hit is not null;
        IsPointerOverInterface = hit is not null || (pressBeganOnInterface && (input.Pointer.IsHeld || input.Pointer.WentUp));
        try
        {
            // A hit inside a group that is not interactable goes on as null, so no widget reacts,
            // though it has already counted as interface above.
            Deliver(input, point, hit is not null && CanvasGroup.Allows(hit) ? hit : null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, hit);
        }
    }

    /// <summary>
    /// Climbs to the first object whose T is running and gives null past the root; a stopped one is
    /// passed over.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => from is null || from.Get<T>() is Component { IsRunning: true } ? from : Nearest<T>(from.Parent);

    private void Deliver(DesktopInput input, Vector2 point, SceneObject? hit)
    {
        // A button that is not interactable still ends the climb, so the press does not reach a
        // button further up.
        var under = Nearest<Button>(hit)?.Get<Button>() is { Interactable: true } button ? button : null;
        if (input.Pointer.WentDown)
        {
            (pressed, dragTarget, dragging, lastPoint) = (under, Nearest<IDragHandler>(hit), false, point);
            Nearest<Slider>(hit)?.Require<Slider>().OnDrag(point, Vector2.Zero);
        }

        if (dragTarget.IsAlive())
            Drag(point, input.Pointer.WentUp);
        if (input.Wheel != 0)
        {
            foreach (var handler in Nearest<IWheelHandler>(hit)?.Components.OfType<IWheelHandler>().ToList() ?? [])
                handler.OnWheel(input.Wheel);
        }

        var clicked = input.Pointer.WentUp && pressed == under ? under : null;
        if (input.Pointer.WentUp)
            (pressed, dragTarget) = (null, null);
        if (hovered != under)
            hovered.OrNull()?.State = ButtonState.Idle;
        hovered = under;
        under?.State = under == pressed ? ButtonState.Pressed : ButtonState.Hovered;
        clicked?.Click();
    }

    private void Drag(Vector2 point, bool ends)
    {
        // lastPoint stays at the press until the drag begins: after a press at x = 100, 108 does
        // nothing, while 112 begins the drag at 100 with a delta of 12. Clearing pressed then
        // keeps the release from clicking.
        var begins = !dragging && Vector2.Distance(point, lastPoint) > DragStartsAt;
        if (begins)
            (dragging, pressed) = (true, null);
        if (!dragging)
            return;
        for (var i = 0; i < dragTarget!.Components.Count; i++)
        {
            if (dragTarget.Components[i] is not (IDragHandler handler and Component { IsRunning: true }))
                continue;
            if (begins)
                handler.OnBeginDrag(lastPoint);
            handler.OnDrag(point, point - lastPoint);
            if (ends)
                handler.OnEndDrag(point);
        }

        lastPoint = point;
    }
}
