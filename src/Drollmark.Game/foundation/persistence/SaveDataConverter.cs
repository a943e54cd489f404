/*
 * Looks for the earlier save in a folder, reads it whole and copies tokens, two flags and unlocked
 * characters into the present stores. GetIndexOf searches the bytes for a key's name, and the
 * importers act on whether and where it was found. The result tells MetaSystem.Load whether
 * starting tokens may be handed out instead. Values already present win: a token count other than
 * 0 and a flag already set are left alone.
 */
using System.Buffers.Binary;
using System.Text;

namespace Drollmark.Game.Foundation;

/// <summary>Imports the save of the game's earlier edition. The file is not parsed, only searched for key names.</summary>
public static class SaveDataConverter
{
    public const string kFileName = "DrollmarkUserData.sol";

    private const string kAppId = "com.drollmark.game";
    private const string kFolder = $"/data/data/air.{kAppId}/{kAppId}/Local Store/#SharedObjects/drollmark.swf/";
    /// <summary>
    /// Covers CharacterType values 0 to 10, so those members must keep their numbers and names.
    /// </summary>
    private const int kNumLegacyCharacters = 11;

    private static readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);

    /// <summary>True when an earlier save was found and imported.</summary>
    public static bool CheckForOldSaveData(string folder = kFolder)
    {
        logger.Log($"Checking save folder '{folder}'...");
        if (!Directory.Exists(folder))
        {
            logger.Log($"Directory '{folder}' does not exist, no previous save game found");
            return false;
        }

        string path = Path.Combine(folder, kFileName);
        if (!File.Exists(path))
        {
            logger.LogError($"File '{path}' does not exist.");
            return false;
        }

        logger.Log($"File '{path}' exists! Opening...");
        try
        {
            // The whole file is read before the first import, so a failed read changes nothing and
            // counts as no earlier save.
            ParseSharedObjectContents(DataFile.ReadAll(path));
            return true;
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsDiskFailure(e))
        {
            Log.Error($"The earlier save '{path}' cannot be read: {e.Message}");
            return false;
        }
    }

    private static void ParseSharedObjectContents(ReadOnlySpan<byte> contents)
    {
        ImportTokens(contents);
        SaveState.Save(SaveState.kPledgedCharacter, 0);
        ImportFlag(contents, "kidsModeEnabled", SaveState.kIsKidsMode);
        ImportFlag(contents, "adFreeModeEnabled", SaveState.kHasAdFreeMode);
        for (int i = 0; i < kNumLegacyCharacters; i++)
            ImportCharacter(contents, (CharacterType)i);
    }

    private static void ImportTokens(ReadOnlySpan<byte> contents)
    {
        // The index means something only after a match, and two bytes must remain there. With the
        // name at position 40, index is 40 + 6 + 1 = 47, so the file needs at least 49 bytes.
        if (Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens) != 0
            || !GetIndexOf(contents, "tokens", out int index, bytesToSkipAfterwards: 1)
            || index + sizeof(ushort) > contents.Length)
        {
            return;
        }

        int count = BinaryPrimitives.ReadUInt16LittleEndian(contents[index..]);
        logger.Log($"Found tokens = {count} in previous save data");
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, count);
    }

    // The name's presence is what counts, whatever value follows it.
    private static void ImportFlag(ReadOnlySpan<byte> contents, string legacyKey, string key)
    {
        // A missing name stores false, while a flag that is already true is not looked up again.
        if (!SaveState.GetBool(key))
            SaveState.Save(key, GetIndexOf(contents, legacyKey, out _));
    }

    private static void ImportCharacter(ReadOnlySpan<byte> contents, CharacterType character)
    {
        string id = character.ToString().ToLowerInvariant();
        if (!GetIndexOf(contents, $"character_{id}_unlocked", out _))
            return;

        logger.Log($"Unlocked character found in previous save data: {character}");
        if (Defs.characters.Get(id) is { } def)
            Unlockables.character.Unlock(def);
        else
            logger.LogError($"failed to find def id '{id}'");
    }

    // Searches the bytes, not decoded text, whose positions drift after any sequence of several bytes.
    private static bool GetIndexOf(ReadOnlySpan<byte> contents, string key, out int index, int bytesToSkipAfterwards = 0)
    {
        int position = contents.IndexOf(Encoding.ASCII.GetBytes(key));
        // ASCII gives one byte per character, so key.Length is also the key's length in bytes.
        // Without a match, position is -1 and index must not be used.
        index = position + key.Length + bytesToSkipAfterwards;
        logger.LogError(position < 0
            ? $"Could not find '{key}' in previous save data"
            : $"Found '{key}' in previous save data, at position '{position}'");
        return position >= 0;
    }
}
