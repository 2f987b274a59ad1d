/*
 * Renders frames into a Skia raster surface, then blits that to the window's own surface.
 * BeginFrame must come first, since it creates the surface that Present and ReadBack use, and
 * replaces it when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace CalmClinic.Desktop;

/// <summary>Draws in memory and copies each frame into the window, for machines without OpenGL.</summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : IScreenSurface
{
    private SKSurface? surface;
    private SKImageInfo info;

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || info.Width != width || info.Height != height)
        {
            surface?.Dispose();
            info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        using var pixels = surface!.PeekPixels();
        // SDL borrows these pixels without copying them, so they must outlive the blit. On a
        // little-endian machine, XRGB8888 has the byte order of Bgra8888, with alpha ignored.
        var frame =
            SDL_CreateSurfaceFrom(info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public SKSurface CreateOffscreen(SKImageInfo size) => SKSurface.Create(size);

    public SKImage ReadBack(SKRectI area) => surface!.Snapshot(area);

    public void Dispose() => surface?.Dispose();
}
