using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>Paints into memory of a known format and lets SDL convert it to whatever the window has.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private readonly Painter painter = new(onGpu: false);
    private SDL_Surface* pixels;
    private SKSurface? surface;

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

        painter.Paint(surface!.Canvas, pixels->w, pixels->h);
        return SDL_BlitSurface(pixels, null, shown, null) && SDL_UpdateWindowSurface(window);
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
    }
}
