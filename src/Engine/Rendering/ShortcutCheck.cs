using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// Draws one world twice, with the renderer's shortcuts as the window uses them and plainly, and finds where the two pictures
/// differ by more than smoothing can explain. A shortcut claims to change nothing that the player sees; this holds it to that.
/// </summary>
/// <param name="plain">The shortcuts that the plain drawing may still take; by default none.</param>
/// <param name="visuals">Whether a change of the visuals counts as a change, or only a new scene or a camera move.</param>
public sealed class ShortcutCheck(
    int width = Screen.Width, int height = Screen.Height, Shortcuts plain = Shortcuts.None, bool visuals = true) : IDisposable
{
    private readonly Renderer quick = new();
    private readonly Renderer slow = new(shortcuts: plain);
    private readonly SKSurface quickSurface = SKSurface.Create(SkiaBridge.Rgba(width, height));
    private readonly SKSurface slowSurface = SKSurface.Create(SkiaBridge.Rgba(width, height));
    private readonly SceneDigest digest = new(visuals);

    /// <summary>Whether the last <see cref="Look"/> found a change that some shortcut depends on.</summary>
    public bool Changed => digest.Changed;

    /// <summary>Notes whether anything that a shortcut depends on has changed since the last look. Call it once a step.</summary>
    public void Look() => digest.Take();

    /// <summary>Draws the present step with the shortcuts, as the window would.</summary>
    public void Draw() => quick.DrawScreen(quickSurface.Canvas, Area);

    /// <summary>Draws the present step plainly and holds the last <see cref="Draw"/> against it; null when they agree.</summary>
    public ShortcutDifference? Compare()
    {
        slow.DrawScreen(slowSurface.Canvas, Area);
        using var quickPixels = quickSurface.PeekPixels();
        using var slowPixels = slowSurface.PeekPixels();
        return ShortcutDifference.Between(quickPixels, slowPixels);
    }

    public void Dispose()
    {
        quick.Dispose();
        slow.Dispose();
        quickSurface.Dispose();
        slowSurface.Dispose();
    }

    private Box Area => new(0, 0, width, height);
}
