using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Drollmark.Desktop;

internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    public const int StencilBits = 8;

    private readonly Painter painter = new(onGpu: true);
    private SKSurface? surface;
    private SKSizeI size;

    private const uint RendererName = 0x1F01;

    // What OpenGL drivers that draw on the processor call themselves. There, the game's own software drawing is several times quicker.
    private static readonly string[] Emulations = ["llvmpipe", "softpipe", "Software Rasterizer", "Software Renderer", "GDI Generic"];

    /// <summary>Whether the driver draws on the processor rather than on a graphics device.</summary>
    public bool IsEmulated { get; } = IsEmulation(Renderer());

    /// <param name="window">Made for OpenGL.</param>
    /// <param name="refusal">Why there is none, when there is none.</param>
    public static OpenGlSurface? TryCreate(SDL_Window* window, out string refusal)
    {
        refusal = "";
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            refusal = SDL_GetError() ?? "no context";
            return null;
        }


        // Some drivers answer every name, and the drawing library crashes when it then calls an EGL function that is not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            refusal = "the drawing library could not use it";
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, context, gpu);
    }

    public static bool IsEmulation(string renderer) => Array.Exists(Emulations, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The driver's own name for itself, of the context that is current.</summary>
    public static string Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : getString(RendererName);
        return name is null ? "" : new string((sbyte*)name);
    }

    public bool TryDraw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
        {
            size = new SKSizeI(width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return false;
        painter.Paint(surface.Canvas, width, height);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    // Every frame is drawn whole.
    public void Forget()
    {
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
