using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>What OpenGL on this machine turned out to be.</summary>
internal enum OpenGlFinding
{
    /// <summary>A driver for a graphics device.</summary>
    Device,

    /// <summary>A driver that draws on the processor.</summary>
    Emulated,

    /// <summary>No OpenGL that works.</summary>
    None,

    /// <summary>The question could not be asked; only trying OpenGL here will tell.</summary>
    Unknown,
}

/// <summary>
/// Asks a short-lived copy of the program what OpenGL is here, so that a game that will draw in software never loads the driver: once
/// loaded, a driver stays in the process for good, and one that emulates a graphics device keeps some 60 MB resident for nothing.
/// </summary>
internal static unsafe class OpenGlProbe
{
    /// <summary>The hidden argument that makes the program a probe.</summary>
    public const string Argument = "--probe-opengl";

    private const int Emulated = 2;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>Starts the probe, which then runs beside whatever the caller does until it asks for the answer.</summary>
    public static Func<(OpenGlFinding Finding, string Detail)> Start()
    {
        Process? probe;
        try
        {
            probe = Process.Start(Command());
        }
        catch (Exception refused) when (refused is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            probe = null;
        }

        if (probe is null)
            return () => (OpenGlFinding.Unknown, "the probe did not start");
        var said = probe.StandardOutput.ReadToEndAsync();
        _ = probe.StandardError.ReadToEndAsync();
        return () =>
        {
            using (probe)
            {
                if (!probe.WaitForExit(Limit))
                {
                    probe.Kill(entireProcessTree: true);
                    return (OpenGlFinding.None, "asking the driver took too long");
                }

                var detail = said.Result.Trim();
                return probe.ExitCode switch
                {
                    0 => (OpenGlFinding.Device, detail),
                    Emulated => (OpenGlFinding.Emulated, detail),
                    _ => (OpenGlFinding.None, detail.Length > 0 ? detail : $"the driver ended the probe ({probe.ExitCode})"),
                };
            }
        };
    }

    /// <summary>Runs in the probe: makes an OpenGL context in a hidden window, says what drives it, and exits.</summary>
    public static int Answer()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Say(1, SDL_GetError() ?? "no display");
        using var errors = SDL_GetCurrentVideoDriver() == "x11" ? X11Errors.Ignored() : null;
        var window = SDL_CreateWindow("Drollmark", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null || errors is { Count: > 0 })
            return Say(1, errors is { Count: > 0 } ? "the X server refused to make a context" : SDL_GetError() ?? "no context");
        var renderer = OpenGlSurface.Renderer();
        return Say(OpenGlSurface.IsEmulation(renderer) ? Emulated : 0, renderer);
    }

    private static int Say(int code, string what)
    {
        Console.Out.WriteLine(what);
        return code;
    }

    /// <summary>The same program, whether it runs as its own executable or through the dotnet host, from the game's folder or a tool's.</summary>
    private static ProcessStartInfo Command()
    {
        var host = Environment.ProcessPath ?? "";
        var own = typeof(OpenGlProbe).Assembly.Location;
        var start = Path.GetFileNameWithoutExtension(host) switch
        {
            "dotnet" => new ProcessStartInfo(host) { ArgumentList = { own } },
            var name when name == Path.GetFileNameWithoutExtension(own) => new ProcessStartInfo(host),
            _ => new ProcessStartInfo(Path.ChangeExtension(own, OperatingSystem.IsWindows() ? ".exe" : null)),
        };
        start.ArgumentList.Add(Argument);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.UseShellExecute) = (true, true, false);
        return start;
    }
}
