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
    /// <exception cref="DataFolderUnusableException">The folder cannot be made, or can be written but not claimed.</exception>
    public static IDisposable? Lock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            throw new DataFolderUnusableException($"The data folder '{folder}' cannot be made: {e.Message}", e);
        }

        string path = Path.Combine(folder, LockFileName);
        try
        {
            if (!DataFile.IsOrdinaryOrMissing(path))
                throw new InvalidDataException($"'{path}' is not an ordinary file.");

            // Read access is enough for an exclusive claim, and still works on a disk that has become read-only.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, e);
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsDiskFailure(e))
        {
            // Where the claim could be made but was not, another copy would find the folder free too.
            return CanWrite(folder)
                ? throw new DataFolderUnusableException($"The data folder '{folder}' cannot be claimed for this copy alone: {e.Message}", e)
                : null;
        }
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, $"{LockFileName}.{Environment.ProcessId}.tmp");
            using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return false;
        }
    }
}
