using System.Buffers.Binary;

namespace Drollmark.Game.Progression;

/// <summary>How the earlier edition stored whole numbers: Base64 of a type byte, then four little-endian bytes for each.</summary>
internal static class LegacyIntArray
{
    private const byte IntegerType = 1;

    /// <summary>The numbers under a key; none, and a logged error, when its text has another form.</summary>
    public static int[] Read(string key)
    {
        var text = SaveState.GetString(key);
        var bytes = new byte[text.Length];
        if (Convert.TryFromBase64String(text, bytes, out var length) && length % sizeof(int) == 1 && bytes[0] == IntegerType)
            return [.. bytes[1..length].Chunk(sizeof(int)).Select(item => BinaryPrimitives.ReadInt32LittleEndian(item))];

        Log.Error($"The preference '{key}' is not an array of whole numbers");
        return [];
    }
}
