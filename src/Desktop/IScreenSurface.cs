using SkiaSharp;

namespace CalmClinic.Desktop;

/// <summary>Something to draw a frame on and then show in the window.</summary>
internal interface IScreenSurface : IDisposable
{
    SKCanvas BeginFrame(int width, int height);

    void Present();

    /// <summary>Lets go of what was kept for drawing the scene before.</summary>
    void ReleaseUnused()
    {
    }

    SKSurface CreateOffscreen(SKImageInfo info);

    /// <summary>The image moved to where this surface draws from, or null if it draws from memory.</summary>
    SKImage? MoveToScreen(SKImage image) => null;

    /// <summary>A copy in memory of that part of the frame drawn so far, before it is shown.</summary>
    SKImage ReadBack(SKRectI area);
}
