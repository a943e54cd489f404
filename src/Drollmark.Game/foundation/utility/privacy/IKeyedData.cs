namespace Tallowby.Data;

/// <summary>A store of ints by name.</summary>
public interface IKeyedData
{
    int ReadKeyedInt(string key, int defaultValue);

    /// <summary>True when the value was stored.</summary>
    bool WriteKey(string key, int value);
}
