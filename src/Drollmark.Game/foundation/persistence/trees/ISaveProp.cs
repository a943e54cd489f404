using System.Text.Json;

namespace Drollmark.Game.Foundation;

public delegate void OnSavePropDirty();

/// <summary>A saved value that announces its changes.</summary>
public interface ISaveProp
{
    event OnSavePropDirty? onDirty;

    internal void Write(Utf8JsonWriter json);

    /// <summary>Takes a stored value without announcing it.</summary>
    internal void Read(JsonElement json);
}
