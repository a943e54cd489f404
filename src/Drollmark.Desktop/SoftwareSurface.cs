using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>
/// Paints into memory of a known format and lets SDL convert it to whatever the window has. The memory keeps the frame before, so only
/// what has changed is painted, converted and shown; a frame in which nothing has changed costs next to nothing.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private readonly Painter painter = new(onGpu: false, redrawsChanges: true);
    private SDL_Surface* pixels;
    private SDL_Surface* lastShown;
    private SKSurface? surface;
    private SDL_Rect[] areas = new SDL_Rect[8];

    public bool TryDraw()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return false;
        if (pixels is null || pixels->w != shown->w || pixels->h != shown->h)
        {
            Release();
            pixels = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        var drawn = painter.Paint(surface!.Canvas, pixels->w, pixels->h);

        // A window surface that SDL has made anew holds nothing yet.
        if (shown != lastShown)
            drawn = [SKRectI.Create(pixels->w, pixels->h)];
        lastShown = shown;
        if (drawn.Count == 0)
            return true;
        if (areas.Length < drawn.Count)
            areas = new SDL_Rect[drawn.Count];
        fixed (SDL_Rect* rects = areas)
        {
            for (var i = 0; i < drawn.Count; i++)
            {
                rects[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
                if (!SDL_BlitSurface(pixels, &rects[i], shown, &rects[i]))
                    return false;
            }

            return SDL_UpdateWindowSurfaceRects(window, rects, drawn.Count);
        }
    }

    /// <summary>What the window showed has been lost, as when it was covered: the next frame is drawn and shown whole.</summary>
    public void Forget()
    {
        painter.Forget();
        lastShown = null;
    }

    public void Dispose()
    {
        painter.Dispose();
        Release();
    }

    private void Release()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = null;
    }
}
