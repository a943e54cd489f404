/*
 * Keeps any number of profiles in memory, each under a name that also names its file. GetProfile
 * returns the loaded one, or has Establish supply it from the override and the template found for
 * the requested type, and keeps it under the name until it is closed. Saving and closing find the
 * profile through Loaded, which logs an unknown name. SaveHook works the other way, from the
 * profile to its name. DeleteProfileData touches only stored files, so a later save can bring one
 * back.
 */
using System.Diagnostics.CodeAnalysis;
using static Tallowby.SaveData.DefaultProfilePool;

namespace Tallowby.SaveData;

/// <summary>Owns any number of profiles by name, each kept in a file of that name.</summary>
[ScriptableSingleton("Tallowby/SaveData/MultiDataManager", CreateDefaultAsset = true, DuplicateAsset = true)]
public sealed class MultiDataManager : ProfileManager<MultiDataManager>
{
    public const string DEFAULT_PROFILE_NAME = "default";

    /// <summary>Templates, by the exact type asked for. Like the overrides, they are read once, at the first load.</summary>
    public PoolEntry[] defaultDataProfiles = [];

    /// <summary>Profiles that take the place of the stored ones.</summary>
    public PoolEntry[] debugOverrideDataProfiles = [];

    private OrderedDictionary<string, DataProfile> loadedProfiles = [];
    /// <summary>
    /// Both pools stay null until the first load that finds no loaded profile; after that, changes
    /// to the two public arrays are no longer seen.
    /// </summary>
    private DefaultProfilePool? defaultPool;
    private DefaultProfilePool? overridePool;

    [AllowNull]
    public PoolEntry[] DefaultDataProfiles
    {
        // Once the pool exists it is the source, so several entries for one type come back as a
        // single one, the last.
        get => defaultPool?.GetAssociations() ?? defaultDataProfiles;
        // Takes effect at once, even after the first load, but not for profiles that are already
        // loaded.
        set => defaultPool = new DefaultProfilePool(value ?? []);
    }

    public bool HasLoadedProfile(string name) => loadedProfiles.ContainsKey(name);

    public bool HasProfileData(string name) => HasLoadedProfile(name) || IsStored(name);

    /// <exception cref="InvalidCastException">The profile is loaded as another type.</exception>
    public DataProfile? GetProfile(Type profileType, string name)
    {
        if (loadedProfiles.TryGetValue(name, out var loaded))
            return RequireType(loaded, profileType);

        defaultPool ??= new DefaultProfilePool(defaultDataProfiles);
        overridePool ??= new DefaultProfilePool(debugOverrideDataProfiles);
        var profile = Establish(
            profileType, name, overridePool.GetAssociation(profileType), defaultPool.GetAssociation(profileType), named: true);
        // A null result is not kept, so the next call for this name tries again.
        if (profile is not null)
            loadedProfiles[name] = profile;
        return profile;
    }

    public Profile? GetProfile<Profile>(string name)
        where Profile : DataProfile => (Profile?)GetProfile(typeof(Profile), name);

    /// <summary>
    /// An unknown name is logged by Loaded and gives false, without reaching Save.
    /// </summary>
    public bool SaveProfile(string name) => Loaded(name, "save") is { } profile && Save(profile, name, name);

    /// <summary>One failure does not stop the rest.</summary>
    public bool SaveAllProfiles() => loadedProfiles.Keys.Count(name => !SaveProfile(name)) == 0;

    public bool CloseProfile(string name) => CloseProfile(saveBeforeClose: true, name);

    /// <summary>
    /// The order matters: Remove runs only after Close returns true, so a profile that could not be
    /// closed stays loaded under its name.
    /// </summary>
    public bool CloseProfile(bool saveBeforeClose, string name) =>
        Loaded(name, "close") is { } profile && Close(profile, name, name, saveBeforeClose) && loadedProfiles.Remove(name);

    public bool CloseAllProfiles(bool saveBeforeClose)
    {
        // Loops over a copy of the names, as CloseProfile removes entries from the dictionary. A
        // failure does not stop the loop; it shows in the count at the end.
        foreach (var name in loadedProfiles.Keys.ToArray())
            CloseProfile(saveBeforeClose, name);
        return loadedProfiles.Count == 0;
    }

    /// <summary>Deletes every file with the profiles' extension; false when there is none. Loaded profiles are left alone.</summary>
    public bool DeleteProfileData()
    {
        // Memory files are listed by their keys and disk files by their paths. The suffix test
        // suits both, and Delete gets each entry in the form it was listed in.
        var stored = MemoryFiles?.Keys.ToArray() ?? FilesOnDisk();
        // The match includes the dot and respects case: for an extension "sav", "a.sav" matches,
        // but "a.sav.bak" and "a.SAV" do not.
        var files = Array.FindAll(stored, file => file.EndsWith("." + DataStorageExtension, StringComparison.Ordinal));
        // Count calls Delete on each file, so one failure does not spare the rest: with three
        // files and one failure, 2 is not 3 and the result is false.
        return files.Length > 0 && files.Count(Delete) == files.Length;
    }

    public override void OnDisable()
    {
        // Only the current manager acts on its profiles; another goes straight to the base call.
        if (IsCurrent && SaveActiveOnDestroy)
            CloseAllProfiles(saveBeforeClose: true);
        else if (IsCurrent)
            loadedProfiles.Values.ToList().ForEach(Release);
        base.OnDisable();
    }

    protected override MultiDataManager Duplicate()
    {
        var copy = base.Duplicate();
        // Gives the copy a dictionary of its own, so that loading or closing a profile in one
        // manager does not change the other's list.
        copy.loadedProfiles = [];
        return copy;
    }

    /// <summary>
    /// Searches by reference. On a miss, FirstOrDefault yields a default pair whose Key is null,
    /// and that null leads to the throw.
    /// </summary>
    private protected override bool SaveHook(DataProfile profile) => SaveProfile(
        loadedProfiles.FirstOrDefault(entry => entry.Value == profile).Key ?? throw new InvalidOperationException(
            $"{this} was unable to handle the remote saving of '{profile}' "
            + "as it was not included in the loaded profiles. This should not happen"));

    private static bool Delete(string file)
    {
        // A name missing from memory gives false, while a file already gone from disk counts as
        // deleted, since File.Delete does not throw for it.
        if (MemoryFiles is { } memory)
            return memory.Remove(file);

        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            Log.Error($"Unable to delete the identified profile file '{file}'. ERROR: {e}");
            return false;
        }
    }

    /// <summary>
    /// A folder that does not exist yet counts as empty, where GetFiles would throw.
    /// </summary>
    private string[] FilesOnDisk() =>
        DataIOUtility.GetStorageDirectory(DataStorageSubDirectory) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder)
            : [];

    /// <summary>
    /// Gives null for an unknown name; verb only completes the log message.
    /// </summary>
    private DataProfile? Loaded(string name, string verb)
    {
        if (!loadedProfiles.TryGetValue(name, out var profile))
            Log.Error($"{this} is unable to {verb} the profile '{name}' as there is no active profile with this name");
        return profile;
    }
}
