/*
 * Owns the SDL window and the surface that paints it. The constructor starts SDL, tries OpenGL if
 * the drawing path and the probe allow it, and otherwise opens the window for software drawing.
 * Window and surface are made and dropped as a pair, because an OpenGL window needs a flag at
 * creation; a change of drawing therefore means a new window. Draw makes that change too when
 * OpenGL fails during play, and only a failure to open in software is final.
 */
using SDL;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>The native window, drawn through OpenGL where that works and in software where it does not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly Action<LogLevel, string> log;
    /// <summary>
    /// Null between Close and the next TryOpen.
    /// </summary>
    private SDL_Window* window;
    private IWindowSurface? surface;

    /// <param name="probe">What a probe found OpenGL to be, for the quickest drawing.</param>
    public GameWindow(DrawingPath drawing, Func<(OpenGlFinding Finding, string Detail)>? probe, Action<LogLevel, string> log)
    {
        this.log = log;
        // With these two hints SDL does not make mouse events out of touches or touches out of
        // mouse events, so one press is not handled twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // With no display at all, SDL would carry on with a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("there is no display");
        // The result is ignored: without controllers the game still runs.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        if (!OpensWithOpenGl(drawing, probe))
            OpenInSoftware();
    }

    /// <summary>In the units of mouse events, which on a dense screen are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>In the units of <see cref="Size"/>; it waits until the window has taken the size, or the system has refused it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Texture icon)
    {
        var pixels = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        for (var i = 0; i < icon.Width * icon.Height; i++)
        {
            var (y, x) = Math.DivRem(i, icon.Width);
            // The texture's rows run from the bottom up and SDL's from the top down: in an icon 64
            // high, SDL's row 0 is read from row 63.
            var (r, g, b, a) = icon[x, icon.Height - 1 - y];
            SDL_WriteSurfacePixelFloat(pixels, x, y, r, g, b, a);
        }

        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Draw()
    {
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;
        // The frame that failed is not painted again here; the new window gets its picture at the
        // next call. A software surface that has nothing to paint on is kept and simply asked
        // again next time.
        if (!surface!.TryDraw() && surface is OpenGlSurface)
            OpenInSoftware();
    }

    /// <summary>What the window showed has been lost, as when it was covered: the next frame is shown whole.</summary>
    public void Forget() => surface?.Forget();

    public void Dispose()
    {
        // The surface and window must go before SDL shuts down.
        Close();
        SDL_Quit();
    }

    private bool OpensWithOpenGl(DrawingPath drawing, Func<(OpenGlFinding Finding, string Detail)>? probe)
    {
        // Software ends here without touching OpenGL, and OpenGl tries it whatever the driver is;
        // only Quickest goes on to ask the probe.
        if (drawing != DrawingPath.Quickest)
            return drawing == DrawingPath.OpenGl && TryOpenWithOpenGl(evenEmulated: true);
        // Waits for the probe's answer. Without a probe the finding is Unknown, which leads to
        // trying OpenGL here.
        var (finding, detail) = probe?.Invoke() ?? (OpenGlFinding.Unknown, "");
        if (finding == OpenGlFinding.Emulated)
            log(LogLevel.Info, $"OpenGL here ({detail}) draws on the processor, where the game's own drawing is quicker");
        else if (finding == OpenGlFinding.None)
            log(LogLevel.Warning, $"No OpenGL: {detail}");
        return finding is OpenGlFinding.Device or OpenGlFinding.Unknown && TryOpenWithOpenGl(evenEmulated: false);
    }

    private bool TryOpenWithOpenGl(bool evenEmulated)
    {
        var refusal = "";
        // SDL applies this when it creates the window, so it must be set before TryOpen.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlSurface.StencilBits);
        using (var errors = SDL_GetCurrentVideoDriver() == "x11" ? X11Errors.Ignored() : null)
        {
            if (TryOpen(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL))
                surface = OpenGlSurface.TryCreate(window, out refusal);
            else
                refusal = SDL_GetError() ?? "no window";
            // Asked first, since X errors may have been counted even though a surface came back;
            // Close then drops that surface too.
            if (errors is { Count: > 0 })
            {
                log(LogLevel.Warning, "No OpenGL: the X server refused to make a context");
                Close();
                return false;
            }
        }

        // Still needed after the probe, whose finding may have been Unknown.
        if (surface is OpenGlSurface { IsEmulated: true } && !evenEmulated)
        {
            log(LogLevel.Info, $"OpenGL here ({OpenGlSurface.Renderer()}) draws on the processor, where the game's own drawing is quicker");
            Close();
            return false;
        }

        if (surface is null)
        {
            // Reached when either the window or its surface failed; a window that did open is
            // closed, so that the software path starts afresh.
            log(LogLevel.Warning, $"No OpenGL: {refusal}");
            Close();
            return false;
        }

        log(LogLevel.Info, "Drawing with OpenGL");
        return true;
    }

    private void OpenInSoftware()
    {
        // After a failure during play, the OpenGL window is still open at this point.
        Close();
        surface = TryOpen(Flags) ? new SoftwareSurface(window) : throw new NoDisplayException(SDL_GetError());
        log(LogLevel.Info, "Drawing in software");
    }

    private bool TryOpen(SDL_WindowFlags flags)
    {
        // The field is set even if the minimum size is then refused, so that Close can still
        // destroy the window.
        window = SDL_CreateWindow("Drollmark", Screen.Width, Screen.Height, flags);
        return window is not null && SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
    }

    private void Close()
    {
        // The surface draws into the window, so it goes first. Clearing both fields lets this run
        // again, or before anything was opened.
        surface?.Dispose();
        if (window is not null)
            SDL_DestroyWindow(window);
        surface = null;
        window = null;
    }
}
