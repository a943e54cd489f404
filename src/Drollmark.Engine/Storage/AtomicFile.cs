namespace Drollmark.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside <paramref name="path"/>, syncs and renames; the old contents go to <paramref name="backupPath"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        string sibling = path + ".tmp";
        try
        {
            using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
                File.Replace(sibling, path, backupPath);
            else
                File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            TryDelete(sibling);
            throw;
        }
    }

    /// <summary>Whether the exception is the disk's doing (full, read-only, missing) rather than a bug.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            // The caller is about to hear of the failure that matters.
        }
    }
}
