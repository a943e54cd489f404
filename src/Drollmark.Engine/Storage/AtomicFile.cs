namespace Drollmark.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes beside <paramref name="path"/>, syncs and renames. The old contents go to <paramref name="backupPath"/> where that can be
    /// written; where it cannot, the file is replaced all the same, and the answer says why the old contents were not kept.
    /// </summary>
    /// <exception cref="IOException">The file was not replaced; the message says which step failed.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static string? Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        string sibling = WriteBeside(path, contents);
        try
        {
            string? unkept = null;
            if (backupPath is not null && File.Exists(path))
            {
                try
                {
                    File.Replace(sibling, path, backupPath);
                    return null;
                }
                catch (Exception e) when (IsDiskFailure(e) && File.Exists(sibling))
                {
                    unkept = $"The previous version could not be kept as '{backupPath}': {e.Message}";
                }
            }

            File.Move(sibling, path, overwrite: true);
            return unkept;
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            TryDelete(sibling);
            throw new IOException($"'{sibling}' could not take the place of '{path}': {e.Message}", e);
        }
    }

    /// <summary>Whether the exception is the disk's doing (full, read-only, missing) rather than a bug.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Under the usual name, or, where something that cannot be overwritten stands there, under one of its own.</summary>
    private static string WriteBeside(string path, ReadOnlySpan<byte> contents)
    {
        (string Name, Exception Error)? failure = null;
        foreach (string sibling in (ReadOnlySpan<string>)[path + ".tmp", $"{path}.{Guid.NewGuid():N}.tmp"])
        {
            try
            {
                using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(contents);
                    stream.Flush(flushToDisk: true);
                }

                return sibling;
            }
            catch (Exception e) when (IsDiskFailure(e))
            {
                TryDelete(sibling);
                failure = (sibling, e);
            }
        }

        throw new IOException($"'{failure!.Value.Name}' could not be written: {failure.Value.Error.Message}", failure.Value.Error);
    }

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
