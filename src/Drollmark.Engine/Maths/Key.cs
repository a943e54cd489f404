namespace Drollmark.Engine;

/// <summary>A number at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease leads up to the key.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>In a clip: stay at the value that the clip found, until this time.</summary>
    public static Key Hold(float time) => new(time, float.NaN);
}
