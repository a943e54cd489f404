/*
 * Tracks unlocks and map greetings, each both for good and for the day. Init loads the save tree,
 * links each definition to its entry, takes over unlocks from the older save format and then
 * grants the default characters, in that order. The entries in saves are the same objects as in
 * root.characters, so changes reach the tree that UpdateTrees stores. Unlock and
 * SetMapInteractionWith record through Milestone and then notify the observers.
 */
using CharacterSave = Drollmark.Game.Progression.CharacterUnlockables.RootSave.CharacterSave;

namespace Drollmark.Game.Progression;

/// <summary>Which characters the player has unlocked, and which they have greeted on the map.</summary>
public sealed partial class CharacterUnlockables : SaveTreeOwner
{
    public const string kRootPrefs = "character_unlockables";

    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);
    private readonly Dictionary<CharacterDef, CharacterSave> saves = [];
    private RootSave root = new();

    public void Init()
    {
        root = SavePropRoot.Load<RootSave>(kRootPrefs);
        // Must come before the steps below, which look up entries in saves and would throw without
        // them.
        foreach (var def in Defs.characters.defsList)
            saves[def] = root.characters.Find(save => save.id.value == def.id) ?? AddSave(def.id);

        // Runs before the defaults, so that a default character already restored here is not
        // unlocked and announced a second time.
        RestoreLegacyUnlocks();
        foreach (var def in Defs.characters.config.defaultUnlocked)
        {
            if (def is not null && !IsUnlocked(def))
                Unlock(def);
        }
    }

    public CharacterSave GetSave(CharacterDef def) => saves[def];

    /// <summary>
    /// A character that is not unlockable counts as locked whatever its save says.
    /// </summary>
    public bool IsUnlocked(CharacterDef def, bool daily = false) =>
        def.unlockable && (daily ? saves[def].dailyUnlocked : saves[def].unlocked).value;

    public int GetNumUnlocked() => Defs.characters.defsList.Count(def => IsUnlocked(def));

    public bool IsAllUnlocked() => GetNumUnlocked() >= Defs.characters.numTotalUnlockable;

    /// <summary>The character that the endless round unlocks next; null when it has none left to give.</summary>
    public CharacterDef? GetNextScoreLocked() => Defs.characters.defsByUnlockScore.Find(def => !IsUnlocked(def));

    public void Unlock(CharacterDef def)
    {
        var save = saves[def];
        Milestone.Reach(save.unlocked, save.unlockTimestamp, save.dailyUnlocked);
        Observers.system.Dispatch(new SystemObserver.CharacterUnlocked(def));
    }

    /// <summary>
    /// A definition without an entry gives false here, where GetSave would throw.
    /// </summary>
    public bool HasMapInteraction(CharacterDef def, bool daily = false) =>
        saves.TryGetValue(def, out var save) && (daily ? save.dailyMapInteracted : save.mapInteracted).value;

    public void SetMapInteractionWith(CharacterDef def)
    {
        var save = saves[def];
        Milestone.Reach(save.mapInteracted, save.mapInteractTimestamp, save.dailyMapInteracted);
        Observers.game.Dispatch(new GameObserver.MapCharacterInteraction(def));
    }

    /// <summary>
    /// The lasting flags and the timestamps stay as they are.
    /// </summary>
    public void ClearDaily() => root.characters.ForEach(save => save.dailyUnlocked.value = save.dailyMapInteracted.value = false);

    protected override void UpdateTrees() => root.Update(kRootPrefs);

    private CharacterSave AddSave(string id)
    {
        root.characters.Add(new CharacterSave { root = root, id = { value = id } });
        return root.characters[^1];
    }

    private void RestoreLegacyUnlocks()
    {
        // The key is deleted after the restoring, so its absence means there is nothing left to
        // do.
        if (!SaveState.HasKey(SaveState.kLegacyCharactersUnlocked))
            return;

        logger.Log("Restoring legacy character unlocks...");
        foreach (var index in LegacyIntArray.Read(SaveState.kLegacyCharactersUnlocked))
            RestoreLegacyUnlock(index);
        SaveState.DeleteKey(SaveState.kLegacyCharactersUnlocked);

        // Stored together with the deletion: any flush before the end of the frame would otherwise keep only the deletion.
        UpdateTrees();
    }

    /// <summary>
    /// The old save names characters by their position in legacySaveIndices, so reordering that
    /// list would unlock the wrong ones. With three entries, 0 to 2 are accepted and 3 is only
    /// logged. An empty slot in the list is skipped silently.
    /// </summary>
    private void RestoreLegacyUnlock(int index)
    {
        var legacy = Defs.characters.config.legacySaveIndices;
        if (index < 0 || index >= legacy.Count)
        {
            logger.LogWarning($"Legacy character unlocked index {index} is out of bounds");
        }
        else if (legacy[index] is { unlockable: false } barred)
        {
            logger.LogError($"Legacy character type '{barred.id}' should not be unlockable...");
        }
        else if (legacy[index] is { } def)
        {
            // Set directly and not through Milestone, so an old unlock gets no timestamp of today,
            // does not count for the day and notifies no observer. The character also counts as
            // greeted already.
            saves[def].unlocked.value = saves[def].mapInteracted.value = true;
            logger.Log($"restored unlocked legacy character save '{def.id}'");
        }
    }
}
