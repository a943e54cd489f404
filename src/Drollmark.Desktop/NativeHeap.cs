using System.Runtime.InteropServices;

namespace Drollmark.Desktop;

/// <summary>
/// Keeps the C library's allocator from holding on to memory that the drawing code has freed. By default it gives every thread that
/// allocates while another does an arena of its own, up to eight for each core; the images that the drawing threads make and drop
/// leave all of them full of holes, which are never given back.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    // The allocator's setting for the most arenas it makes.
    private const int MostArenas = -8;

    private static bool isGlibc;
    private static int isTrimming;

    /// <summary>Call before the drawing threads start; elsewhere than with the GNU C library, it does nothing.</summary>
    public static void Limit()
    {
        isGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out _) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);
        if (isGlibc)
            _ = SetOption(MostArenas, 2);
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
