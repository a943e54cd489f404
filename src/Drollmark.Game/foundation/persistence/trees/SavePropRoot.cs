using System.Text.Json;

namespace Drollmark.Game.Foundation;

/// <summary>The root of a tree of saved values, stored as one JSON text under one preference key.</summary>
public abstract class SavePropRoot : SavePropStruct
{
    /// <summary>Added to a tree's key to make the key that its unreadable text is kept under.</summary>
    public const string kDamagedSuffix = "_damaged";

    public bool dirty { get; set; }

    public static T Create<T>()
        where T : SavePropRoot, new() => new();

    /// <exception cref="JsonException">The text is not this tree's JSON. For a stored tree, use <see cref="Load{T}"/>.</exception>
    public static T CreateFromJson<T>(string json)
        where T : SavePropRoot, new()
    {
        var tree = new T();
        if (json.Length > 0)
            SaveTreeJson.Read(tree, json);
        return tree;
    }

    /// <summary>The tree stored under a key. An unreadable one is kept aside, and an empty tree takes its place.</summary>
    public static T Load<T>(string key)
        where T : SavePropRoot, new()
    {
        string json = SaveState.GetString(key);
        try
        {
            return CreateFromJson<T>(json);
        }
        catch (JsonException e)
        {
            Log.Error($"The save '{key}' cannot be read and starts afresh; its text is kept under '{key}{kDamagedSuffix}'. {e.Message}");
            SaveState.Save(key + kDamagedSuffix, json);
            return new T { dirty = true };
        }
    }

    /// <summary>Stores the tree if it has changed. Owners call this at the end of every frame.</summary>
    public void Update(string key)
    {
        if (!dirty)
            return;

        SaveState.Save(key, ToString());
        SaveState.Flush();
        dirty = false;
    }

    public override string ToString() => SaveTreeJson.Write(this);
}
