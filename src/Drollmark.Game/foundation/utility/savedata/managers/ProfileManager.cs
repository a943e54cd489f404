using System.Diagnostics.CodeAnalysis;

namespace Tallowby.SaveData;

/// <summary>Where a manager's profiles come from, and how they are kept. Failures of the file are logged, not thrown.</summary>
public abstract class ProfileManager<T> : ScriptableSingleton<T>
    where T : ProfileManager<T>, new()
{
    // With no data folder, the files last as long as the application.
    private static readonly AppStatic<Dictionary<string, byte[]>> memoryFiles = new(() => []);

    [AllowNull]
    public string DataStorageSubDirectory { get; set => field = value ?? ""; } = "SaveData/";

    [AllowNull]
    public string DataStorageExtension { get; set => field = value ?? ""; } = "data";

    /// <summary>Saves and closes what is loaded when the manager is disabled.</summary>
    public bool SaveActiveOnDestroy { get; set; } = true;

    /// <summary>When false, saves report success and write nothing.</summary>
    public bool ProcessProfileSaves { get; set; } = true;

    public DataProcessingBlock? ProcessingBlock { get; set; }

    private protected static Dictionary<string, byte[]>? MemoryFiles => App.Current.Host.DataFolder is null ? memoryFiles.Value : null;

    private protected bool IsCurrent => HasInstance && Instance == this;

    public override string ToString() => typeof(T).Name;

    /// <summary>Answers a profile's own request to be saved.</summary>
    private protected abstract bool SaveHook(DataProfile profile);

    private protected string PathOf(string name) => DataIOUtility.GetStoragePath(name, DataStorageExtension, DataStorageSubDirectory);

    private protected string FileNameOf(string name) => DataIOUtility.GetFileName(name, DataStorageExtension);

    private protected bool IsStored(string name)
    {
        try
        {
            return MemoryFiles?.ContainsKey(FileNameOf(name)) ?? File.Exists(PathOf(name));
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private protected DataProfile RequireType(DataProfile loaded, Type profileType) => profileType.IsInstanceOfType(loaded)
        ? loaded
        : throw new InvalidCastException($"{this} is unable to load the profile '{loaded}' as the type '{profileType.Name}'");

    /// <summary>The first there is of the override, the stored file, the template and a new profile.</summary>
    /// <param name="named">Whether the messages say the name.</param>
    private protected DataProfile? Establish(Type profileType, string name, DataProfile? debugOverride, DataProfile? template, bool named)
    {
        DataProfile? profile;
        try
        {
            // A file that cannot be read gets no fallback: the next save would destroy it.
            var fileName = FileNameOf(name);
            profile = debugOverride is null ? Read(name, fileName, profileType) : null;
        }
        catch (Exception e)
        {
            Log.Error($"{this} is unable to load a profile of type '{profileType.Name}'{(named ? $" for '{name}'" : "")}. ERROR: {e}");
            return null;
        }

        if (profile is null)
        {
            if ((debugOverride ?? template) is not { } original)
                profile = DataIOUtility.Create(profileType);
            else if (!DataIOUtility.CloneProfileFromBase(original, profileType, out profile))
                return null;
            profile?.ProcessPostDeserialisation();
        }

        if (profile is null)
        {
            Log.Error($"{this} was unable to retrieve data for the profile{(named ? $" '{name}'" : "")}. Something went wrong");
            return null;
        }

        (profile.Name, profile.IsManaged) = (name, true);
        profile.OnSaveProfile += SaveHook;
        return profile;
    }

    /// <param name="label">What the messages call the profile.</param>
    private protected bool Save(DataProfile profile, string name, object label)
    {
        if (!ProcessProfileSaves)
            return true;

        try
        {
            if (MemoryFiles is { } memory)
                memory[FileNameOf(name)] = DataIOUtility.Encode(profile, ProcessingBlock);
            else
                DataIOUtility.SaveProfile(PathOf(name), profile, ProcessingBlock);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"{this} is unable to save the profile '{label}' as an error occurred. ERROR: {e}");
            return false;
        }
    }

    /// <summary>Lets go of a profile, unless it should be saved and cannot be.</summary>
    private protected bool Close(DataProfile profile, string name, object label, bool save)
    {
        if (save && !Save(profile, name, label))
        {
            Log.Error($"{this} was unable to save the profile '{label}' while closing it. Profile was not closed");
            return false;
        }

        Release(profile);
        return true;
    }

    private protected void Release(DataProfile profile)
    {
        profile.OnSaveProfile -= SaveHook;
        profile.IsManaged = false;
    }

    private DataProfile? Read(string name, string fileName, Type profileType)
    {
        if (MemoryFiles is { } memory)
            return memory.TryGetValue(fileName, out var bytes)
                ? DataIOUtility.LoadProfile(new MemoryStream(bytes), profileType, ProcessingBlock)
                : null;

        try
        {
            return DataIOUtility.LoadProfile(PathOf(name), profileType, ProcessingBlock);
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
