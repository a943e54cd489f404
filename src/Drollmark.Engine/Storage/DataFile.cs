using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Drollmark.Engine;

/// <summary>
/// Opens the files of the data folder, where anything may stand under a file's name: a named pipe, whose opening would wait for a
/// writer; a device, which never ends; a sparse file of many gigabytes. Only an ordinary file is read, and only up to a size.
/// </summary>
public static unsafe class DataFile
{
    /// <summary>Far more than any of the game's files holds.</summary>
    public const long MostBytes = 16 << 20;

    // Opened without waiting, without taking a terminal, and closed in any program that it starts: Linux's numbers, then macOS's.
    private static readonly int ReadWithoutWaiting = OperatingSystem.IsLinux() ? 0x800 | 0x100 | 0x80000 : 0x4 | 0x20000 | 0x1000000;
    private static readonly delegate* unmanaged<byte*, int, int> Open = FindOpen();

    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="InvalidDataException">Something other than an ordinary file does, or one larger than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] ReadAll(string path, long mostBytes = MostBytes)
    {
        using var stream = OpenOrdinary(path);
        if (stream.Length > mostBytes)
            throw new InvalidDataException($"'{path}' is larger than {mostBytes} bytes.");
        var contents = new byte[stream.Length];
        stream.ReadExactly(contents);
        return contents;
    }

    /// <inheritdoc cref="ReadAll"/>
    public static string ReadAllText(string path, long mostBytes = MostBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAll(path, mostBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Whether the path holds an ordinary file or nothing: whether the game may open it to write.</summary>
    /// <remarks>A file that may not be read counts as ordinary: writing to it will fail on its own, and say why.</remarks>
    public static bool IsOrdinaryOrMissing(string path)
    {
        try
        {
            using var stream = OpenOrdinary(path);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return true;
        }
    }

    /// <summary>Moves a damaged file out of the way of the next save, under a name of its own; answers what became of it.</summary>
    public static string KeepAside(string file)
    {
        string aside = file + ".damaged";
        for (int n = 2; Path.Exists(aside); n++)
            aside = $"{file}.damaged{n}";

        try
        {
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            return $"It was kept as '{aside}'.";
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            return $"It could not be moved aside: {e.Message}";
        }
    }

    /// <summary>Where nothing stands, but a folder may: those can be neither read nor replaced by a file.</summary>
    private static FileStream OpenOrdinary(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"'{path}' is a folder, not a file.");
        var stream = Open is null || OperatingSystem.IsWindows()
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1)
            : new FileStream(OpenWithoutWaiting(path), FileAccess.Read, bufferSize: 1);
        try
        {
            // A pipe or a terminal cannot seek; a device that can goes on past the size it gives, which for a device is none.
            if (!stream.CanSeek || (stream.Seek(0, SeekOrigin.End) >= 0 && stream.ReadByte() != -1))
                throw new InvalidDataException($"'{path}' is not an ordinary file.");
            stream.Position = 0;
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        const int notAllowed = 13;
        int handle;
        fixed (byte* name = Encoding.UTF8.GetBytes(path + '\0'))
            handle = Open(name, ReadWithoutWaiting);
        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);

        // A path with nothing at it counts as missing, whatever the reason given.
        var error = Marshal.GetLastSystemError();
        if (!Path.Exists(path))
            throw new FileNotFoundException($"'{path}' does not exist.", path);
        throw error == notAllowed
            ? new UnauthorizedAccessException($"'{path}' may not be read.")
            : new IOException($"'{path}' cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    private static delegate* unmanaged<byte*, int, int> FindOpen()
    {
        var library = OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "libSystem.dylib" : null;
        return library is not null && NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "open", out var open)
            ? (delegate* unmanaged<byte*, int, int>)open
            : null;
    }
}
