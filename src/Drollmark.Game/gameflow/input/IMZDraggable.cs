namespace Drollmark.Game.GameFlow;

/// <summary>Something that the finger can drag. Positions are in the world, at the object's depth.</summary>
public interface IMZDraggable
{
    void OnDragBegin(Vector3 startPos, TouchCamera dragCamera);

    void OnDragUpdate(Vector3 pos);

    void OnDragEnd(Vector3 pos);

    /// <summary>Whether the dispatcher moves the object with the finger.</summary>
    bool AutoMove();

    /// <summary>Whether a finger that slides onto it begins a drag, and one that slides onto something else ends it.</summary>
    bool IsSlippy();
}

public interface IMZDragConditionValidDrag
{
    /// <summary>False skips this sample of the drag.</summary>
    bool IsValidDrag(Vector3 pos);
}

public interface IMZDragConditionEnd
{
    bool ShouldDragEnd();
}

/// <summary>For a draggable's own users; the dispatcher does not ask it.</summary>
public interface IMZDragConditionCanDrag
{
    bool CanDrag();
}
