using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Drollmark.Desktop;

/// <summary>
/// Keeps the X server's protocol errors from ending the process. Without a working OpenGL driver, creating a context can fail with
/// such an error, and the X library's own handler then exits at once instead of letting the game draw in software.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const string Library = "libX11.so.6";

    private static int count;

    /// <summary>Until the result is disposed, X errors are counted and otherwise ignored; null where there is no X.</summary>
    public static Scope? Ignored()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
            return null;
        count = 0;
        return new Scope(XSetErrorHandler(&Count));
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Count(nint display, nint error)
    {
        count++;
        return 0;
    }

    public sealed class Scope(nint previous) : IDisposable
    {
        /// <summary>How many errors came while this was in force.</summary>
        public int Count => count;

        public void Dispose() => XSetErrorHandler(previous);
    }
}
