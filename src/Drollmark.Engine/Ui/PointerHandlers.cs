namespace Drollmark.Engine;

/// <summary>Hears drags that begin on its object, or on a descendant without a drag handler of its own. Points are screen pixels.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 point) { }

    void OnDrag(Vector2 point, Vector2 delta) { }

    void OnEndDrag(Vector2 point) { }
}

public interface IWheelHandler
{
    /// <summary>Positive notches are away from the player.</summary>
    void OnWheel(float notches);
}
