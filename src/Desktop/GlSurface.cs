using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace CalmClinic.Desktop;

/// <summary>Draws through OpenGL, straight into the window.</summary>
internal sealed unsafe class GlSurface : IScreenSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    // Only a ceiling: what has lain unused for a quarter of a second is let go every frame, such as the reduced copies made while
    // a picture shrinks away. A tight limit would instead throw out what every frame makes and lets go, to make it again, once
    // the pictures' rasters (which count here too) fill it.
    private const long ScreensOfTexture = 48;
    private const long UnusedMilliseconds = 250;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void AskForAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GlSurface(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || target?.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            context.SetResourceCacheLimit(Math.Max(width * height, Screen.Width * Screen.Height) * 4 * ScreensOfTexture);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        context.PurgeUnusedResources(UnusedMilliseconds);
        SDL_GL_SwapWindow(window);
    }

    public void ReleaseUnused() => context.PurgeUnlockedResources(scratchResourcesOnly: true);

    public SKSurface CreateOffscreen(SKImageInfo info) => SKSurface.Create(context, budgeted: true, info);

    public SKImage? MoveToScreen(SKImage image) => image.ToTextureImage(context, mipmapped: false);

    public SKImage ReadBack(SKRectI area)
    {
        using var onCard = surface!.Snapshot(area);
        return onCard.ToRasterImage(ensurePixelData: true);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
