/*
 * Wraps one value so that setting a different one raises onDirty, which the owning record uses to
 * mark its root, while Read fills the field directly and raises nothing.
 */
using System.Text.Json;

namespace Drollmark.Game.Foundation;

/// <summary>A value in a saved tree. Changing it marks the tree for writing.</summary>
public abstract class SaveProp<T>(T initial) : ISaveProp
{
    private T _value = initial;

    public event OnSavePropDirty? onDirty;

    public T value
    {
        get => _value;
        set
        {
            // Listeners run before the field changes, so they still see the old value.
            if (!EqualityComparer<T>.Default.Equals(_value, value))
                onDirty?.Invoke();
            _value = value;
        }
    }

    void ISaveProp.Write(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        // The field's name is part of the stored form, so after renaming _value existing saves
        // would no longer be read.
        json.WritePropertyName(nameof(_value));
        JsonSerializer.Serialize(json, _value);
        json.WriteEndObject();
    }

    void ISaveProp.Read(JsonElement json)
    {
        if (json.TryGetProperty(nameof(_value), out JsonElement stored))
            _value = stored.Deserialize<T>() ?? _value;
    }
}

public sealed class IntSaveProp() : SaveProp<int>(0)
{
    public void Increment() => value++;
}

public sealed class StringSaveProp() : SaveProp<string>("");

public sealed class BoolSaveProp() : SaveProp<bool>(false);
