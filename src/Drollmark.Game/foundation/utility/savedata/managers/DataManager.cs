/*
 * Keeps at most one profile in memory and ties it to the file named by DataFileName. The first
 * GetProfile obtains it through Establish, and later calls return the same object after a type
 * check. SaveProfile and CloseProfile act on that object and return false when there is none.
 * SaveHook turns a save request for the profile into SaveProfile. On disable, the current manager
 * either closes the profile with a save or only releases it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tallowby.SaveData;

/// <summary>Owns one profile, which is kept in one file.</summary>
[ScriptableSingleton("Tallowby/SaveData/DataManager", CreateDefaultAsset = true, DuplicateAsset = true)]
public sealed class DataManager : ProfileManager<DataManager>
{
    /// <summary>When set, a copy of it is used in place of the stored file.</summary>
    public DataProfile? debugOverrideDataProfile;

    private DataProfile? loadedProfile;

    /// <summary>
    /// Read at each call and not fixed at load, so changing it while a profile is loaded sends the
    /// next save to the new name.
    /// </summary>
    [AllowNull]
    public string DataFileName { get; set => field = value ?? ""; } = "default";

    /// <summary>Copied when there is no stored file.</summary>
    public DataProfile? DefaultDataProfile { get; set; }

    public bool HasLoadedProfile() => loadedProfile is not null;

    /// <summary>
    /// Also true for a loaded profile that has never been saved, so it does not prove that a file
    /// exists.
    /// </summary>
    public bool HasProfileData() => HasLoadedProfile() || IsStored(DataFileName);

    /// <exception cref="InvalidCastException">The profile is loaded as another type.</exception>
    public DataProfile? GetProfile(Type profileType) => loadedProfile is null
        ? loadedProfile = Establish(profileType, DataFileName, debugOverrideDataProfile, DefaultDataProfile, named: false)
        : RequireType(loadedProfile, profileType);

    public Profile? GetProfile<Profile>()
        where Profile : DataProfile => (Profile?)GetProfile(typeof(Profile));

    public bool SaveProfile()
    {
        if (loadedProfile is not null)
            return Save(loadedProfile, DataFileName, loadedProfile);

        Log.Error($"{this} is unable to save the active profile as there is no active profile");
        return false;
    }

    public bool CloseProfile(bool saveBeforeClose)
    {
        // When Close returns false the profile stays loaded, so its data is kept and the caller
        // can try again.
        if (loadedProfile is null || !Close(loadedProfile, DataFileName, loadedProfile, saveBeforeClose))
            return false;

        loadedProfile = null;
        return true;
    }

    /// <summary>Deletes the file, and leaves the loaded profile alone.</summary>
    public bool DeleteProfileData()
    {
        // Holds the bare name at first, so the error can name something if PathOf throws; the
        // assignment inside the Delete call then puts the full path in its place.
        var path = DataFileName;
        try
        {
            if (MemoryFiles is { } memory)
                memory.Remove(FileNameOf(DataFileName));
            else
                File.Delete(path = PathOf(DataFileName));
            // Also reached when there was no file: File.Delete accepts a missing file, and the
            // result of Remove is ignored.
            return true;
        }
        catch (Exception e) when (e is ArgumentException || AtomicFile.IsDiskFailure(e))
        {
            // A missing folder leaves nothing to delete, so it gives false without an error in the
            // log.
            if (e is not DirectoryNotFoundException)
                Log.Error($"Unable to clear the file at '{path}'. ERROR: {e}");
            return false;
        }
    }

    public override void OnDisable()
    {
        // A manager that is not the current one leaves its profile alone, and neither saves nor
        // releases it.
        if (IsCurrent && loadedProfile is not null)
        {
            if (SaveActiveOnDestroy)
                CloseProfile(saveBeforeClose: true);
            else
                Release(loadedProfile);
        }

        base.OnDisable();
    }

    /// <summary>
    /// Compares references, so only the loaded object itself is accepted, not a copy with the same
    /// contents.
    /// </summary>
    private protected override bool SaveHook(DataProfile profile) => profile == loadedProfile
        ? SaveProfile()
        : throw new InvalidOperationException(
            $"{this} was unable to handle the remote saving of '{profile}' as it is not the loaded profile. This should not happen");
}
