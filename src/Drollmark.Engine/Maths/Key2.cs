namespace Drollmark.Engine;

/// <summary>A point at a time, written <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct Key2(float Time, Vector2 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key2((float Time, float X, float Y) key) => new(key.Time, new Vector2(key.X, key.Y));

    public static implicit operator Key2((float Time, float X, float Y, Ease Ease) key) => new(key.Time, new Vector2(key.X, key.Y), key.Ease);

    public static implicit operator Key2(Key key) => new(key.Time, new Vector2(key.Value), key.Ease);
}
