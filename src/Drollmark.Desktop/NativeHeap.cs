using System.Runtime.InteropServices;

namespace Drollmark.Desktop;

/// <summary>
/// Keeps the C library's allocator from holding on to memory that the drawing code has freed. By default it gives every thread that
/// allocates while another does an arena of its own, up to eight for each core; the images that the drawing threads make and drop
/// leave all of them full of holes, which are never given back. And by default it maps a block of its own only for an allocation at
/// least as large as the largest mapped one freed so far, so once a large image has been dropped, every image is put in an arena.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    // The allocator's settings for the most arenas it makes, and for the size from which an allocation gets a mapping of its own.
    private const int MostArenas = -8;
    private const int MappedFrom = -3;

    // Just above the images of tiles, which stay in the arenas: mapping them too, from 128 KB, saved another 20 MB but made the
    // advert's drawing 2 to 3 ms slower. A larger image is mapped, and its memory goes back to the system as soon as it is dropped.
    private const int MappedImages = 320 << 10;

    private static bool isGlibc;
    private static int isTrimming;

    /// <summary>Call before the drawing threads start; elsewhere than with the GNU C library, it does nothing.</summary>
    public static void Limit()
    {
        isGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out _) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);
        if (isGlibc)
        {
            _ = SetOption(MostArenas, 2);
            _ = SetOption(MappedFrom, MappedImages);
        }
    }

    /// <summary>Has another thread give the system back the free pages of every arena.</summary>
    public static void Trim()
    {
        if (isGlibc && Interlocked.Exchange(ref isTrimming, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(
                static _ =>
                {
                    _ = TrimArenas(0);
                    isTrimming = 0;
                },
                null);
        }
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int TrimArenas(nuint keep);

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
