namespace Drollmark.Engine;

/// <summary>A finger on the screen in this frame. <see cref="Delta"/> is how far it moved since the last.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
