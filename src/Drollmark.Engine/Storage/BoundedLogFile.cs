using System.Text;

namespace Drollmark.Engine;

/// <summary>A text file that is only appended to. When full it becomes "name.old.ext" and a new one begins.</summary>
public sealed class BoundedLogFile(string path, long maxBytes = 1024 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private readonly string olderPath = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));
    private FileStream? stream;
    private bool closed;

    /// <summary>Appends a line from any thread. False when the disk refused it; a log must never stop the game.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (closed)
                return false;

            try
            {
                stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > maxBytes)
                {
                    Release();
                    File.Move(path, olderPath, overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
                return true;
            }
            catch (Exception e) when (AtomicFile.IsDiskFailure(e))
            {
                Release();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Release();
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A named pipe would hold the game until something read it.
        if (!DataFile.IsOrdinaryOrMissing(path))
            throw new IOException($"'{path}' is not an ordinary file.");

        // Unbuffered, so that the last lines before a crash are in the file.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Release()
    {
        stream?.Dispose();
        stream = null;
    }
}
