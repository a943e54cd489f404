/*
 * Holds typed values under keys and converts them to and from the text entries of keyedData. Reads
 * and writes work on a lookup that is built from keyedData at first use. ProcessPreSerialisation
 * writes the lookup back before a save, and ProcessPostDeserialisation rebuilds it after a load. A
 * direct change to keyedData once the lookup exists is therefore not seen by reads, and is
 * overwritten at the next save. SaveProfile writes nothing itself but runs the subscribed hooks.
 */
using System.Globalization;

namespace Tallowby.SaveData;

/// <summary>Typed values under keys. The public fields of a derived profile travel through the file with them.</summary>
public class DataProfile : IKeyedData
{
    /// <summary>The stored form: rewritten before every save, and read after every load.</summary>
    public KeyedData[]? keyedData = [];

    /// <summary>
    /// Null until first use. It is ordered, so entries keep their places from one save to the next.
    /// </summary>
    private OrderedDictionary<string, TypedData>? keyedDataLookup;

    public delegate bool OnSaveProfileDel(DataProfile profile);

    public event OnSaveProfileDel? OnSaveProfile;

    public enum KeyedDataType
    {
        Int,
        Float,
        String,
        Bool,
    }

    public string Name { get; set; } = "";

    public bool IsManaged { get; internal set; }

    private OrderedDictionary<string, TypedData> Lookup => keyedDataLookup ??= BuildLookup();

    public virtual bool WriteKey(string key, int value) => Write(key, KeyedDataType.Int, value);

    public virtual bool WriteKey(string key, float value) => Write(key, KeyedDataType.Float, value);

    public virtual bool WriteKey(string key, string? value) => Write(key, KeyedDataType.String, value);

    public virtual bool WriteKey(string key, bool value) => Write(key, KeyedDataType.Bool, value);

    public virtual int ReadKeyedInt(string key, int defaultValue) => Read(key, KeyedDataType.Int, defaultValue);

    public virtual float ReadKeyedFloat(string key, float defaultValue) => Read(key, KeyedDataType.Float, defaultValue);

    public virtual string? ReadKeyedString(string key, string? defaultValue) => Read(key, KeyedDataType.String, defaultValue);

    public virtual bool ReadKeyedBool(string key, bool defaultValue) => Read(key, KeyedDataType.Bool, defaultValue);

    public virtual bool ContainsKey(string key) => Lookup.ContainsKey(key);

    public virtual bool DeleteKey(string key) => Lookup.Remove(key);

    public virtual void ClearKeys() => Lookup.Clear();

    /// <summary>
    /// Values become text in the invariant culture: 1.5f is stored as "1.5" whatever the system's
    /// language, which is the form that Parse expects.
    /// </summary>
    public virtual void ProcessPreSerialisation() =>
        keyedData = [.. Lookup.Select(entry => new KeyedData(entry.Key, entry.Value.type, entry.Value.ToString()))];

    public virtual void ProcessPostDeserialisation() => keyedDataLookup = BuildLookup();

    /// <summary>Asks every hook to save the profile. True when at least one did.</summary>
    public bool SaveProfile()
    {
        var saved = false;
        // The |= calls each hook even after one has returned true, where || would stop. With no
        // hooks the result is false.
        foreach (var hook in Delegate.EnumerateInvocationList(OnSaveProfile))
            saved |= hook(this);
        return saved;
    }

    public override string ToString() => $"{Name} ({GetType().FullName})";

    /// <summary>
    /// Null means that the text does not fit the type: "12" as Int gives 12, but "1.5" as Int gives
    /// null. A String cannot fail, since null text is replaced.
    /// </summary>
    private static object? Parse(KeyedDataType type, string? text) => type switch
    {
        KeyedDataType.Int when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => whole,
        KeyedDataType.Float when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        KeyedDataType.String => text ?? "",
        KeyedDataType.Bool when bool.TryParse(text, out var flag) => flag,
        _ => null,
    };

    /// <summary>
    /// Used only for types whose parsing can fail, so String needs no case and the last arm stands
    /// for Bool.
    /// </summary>
    private static string NounOf(KeyedDataType type) =>
        type switch { KeyedDataType.Int => "an integer", KeyedDataType.Float => "a float", _ => "a bool" };

    private bool Write(string key, KeyedDataType type, object? value)
    {
        // Replaces the entry whatever type it had: after a float is written over an int,
        // ReadKeyedInt returns its default for that key.
        Lookup[key] = new TypedData(type, value);
        return true;
    }

    /// <summary>
    /// The type must match exactly, and nothing is converted: a key stored as Int but read as Float
    /// gives the default. The check also keeps the cast from failing. Only a String may hold null,
    /// which is returned as it is.
    /// </summary>
    private T Read<T>(string key, KeyedDataType type, T defaultValue) =>
        Lookup.TryGetValue(key, out var entry) && entry.type == type ? (T)entry.data! : defaultValue;

    /// <summary>
    /// Each bad entry is skipped alone, so the rest still load. What is skipped is missing from the
    /// lookup, and so disappears from keyedData at the next save.
    /// </summary>
    private OrderedDictionary<string, TypedData> BuildLookup()
    {
        var lookup = new OrderedDictionary<string, TypedData>();
        foreach (var (key, type, text) in keyedData ?? [])
        {
            if (key is null)
                Log.Error($"{this} contains keyed data with a null key value. Skipping");
            else if (lookup.TryGetValue(key, out var kept))
                Log.Error($"{this} contains a duplicate key value '{key}'. "
                    + $"The following value '{text}' will be dropped in favour of {kept}");
            else if (!Enum.IsDefined(type))
                Log.Error($"{this} contains the keyed data '{key}' with an unknown data type {type}. Skipping");
            else if (Parse(type, text) is { } value)
                lookup[key] = new TypedData(type, value);
            else
                Log.Error($"{this} failed to parse the data '{text}' stored under the key '{key}' to {NounOf(type)}. Skipping");
        }

        return lookup;
    }

    public readonly record struct KeyedData(string? key, KeyedDataType type, string? data);

    private readonly record struct TypedData(KeyedDataType type, object? data)
    {
        public override string ToString() => Convert.ToString(data, CultureInfo.InvariantCulture) ?? "";
    }
}
