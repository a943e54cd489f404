namespace Drollmark.Engine;

/// <summary>The folder that holds the player's saves and the log.</summary>
public static class DataFolder
{
    private const string LockFileName = "running.lock";

    /// <summary>Where the operating system keeps this user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Drollmark");

    /// <summary>Creates the folder and claims it until the result is disposed or the process ends.</summary>
    /// <remarks>A folder that cannot be written gives null: nothing can be overwritten there, so the game may go on.</remarks>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public static IDisposable? Lock(string folder)
    {
        string path = Path.Combine(folder, LockFileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Read access is enough for an exclusive claim, and still works on a disk that has become read-only.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, e);
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return null;
        }
    }
}
