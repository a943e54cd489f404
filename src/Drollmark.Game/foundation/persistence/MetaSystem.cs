/*
 * Loads the stored counts and, when the stored version is not kVersion, tries the import, falls
 * back to starting values for a player with no version, and stamps the version.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Loads the inventory at start-up; the very first time, imports an earlier save or hands out the starting tokens.</summary>
public static class MetaSystem
{
    private const string kVersionKey = "MetaSystemSaveVersion";
    private const int kVersion = 1;
    private const int kStartingTokens = 3;

    public static void Load()
    {
        Inventory.Load();
        int version = SaveState.GetInt(kVersionKey);
        if (version == kVersion)
            return;

        // The import runs first; its success skips SetFirstTimeValues, which would overwrite the
        // imported count with 3.
        if (!SaveDataConverter.CheckForOldSaveData() && version == 0)
            SetFirstTimeValues();
        Save(force: false);
    }

    public static void Save(bool force)
    {
        Inventory.Save();
        SaveState.Save(kVersionKey, kVersion);
        if (force)
            SaveState.Flush();
    }

    public static void SetFirstTimeValues()
    {
        Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, kStartingTokens);
        SaveState.Save(SaveState.kPledgedCharacter, 0);
        Save(force: false);
    }
}
