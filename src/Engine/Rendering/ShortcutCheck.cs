using System.Runtime.CompilerServices;
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// Draws one world twice, with the renderer's shortcuts as the window uses them and plainly, and finds where the two pictures
/// differ by more than smoothing can explain. A shortcut claims to change nothing that the player sees; this holds it to that.
/// </summary>
/// <param name="plain">The shortcuts that the plain drawing may still take; by default none.</param>
public sealed class ShortcutCheck(int width = Screen.Width, int height = Screen.Height, Shortcuts plain = Shortcuts.None) : IDisposable
{
    private readonly Renderer quick = new();
    private readonly Renderer slow = new(shortcuts: plain);
    private readonly SKSurface quickSurface = SKSurface.Create(SkiaBridge.Rgba(width, height));
    private readonly SKSurface slowSurface = SKSurface.Create(SkiaBridge.Rgba(width, height));
    private readonly DrawList list = new();
    private long signature;

    /// <summary>Whether the last <see cref="Look"/> found a change that some shortcut depends on.</summary>
    public bool Changed { get; private set; }

    /// <summary>Notes whether anything that a shortcut depends on has changed since the last look. Call it once a step.</summary>
    public void Look()
    {
        var now = Signature();
        (Changed, signature) = (now != signature, now);
    }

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

    /// <summary>
    /// A digest of what the caches are built on: the scene, the camera, and the visuals shown behind the tools, in drawing order,
    /// with their pictures, colours and the changes to what they show. Tools, effects and hints, things that only move, and lines
    /// that only grow, are left out: they change in almost every step of a drag, and the steps sampled in between cover them.
    /// </summary>
    private long Signature()
    {
        list.Collect(includeUncaptured: true);
        var hash = new HashCode();
        hash.Add(Stage.Loads);
        hash.Add(Camera.MainView);
        foreach (var item in list.Items)
        {
            if (!item.OnScreenCanvas && !item.Layer.Captured)
            {
                continue;
            }

            var visual = item.Visual;
            hash.Add(RuntimeHelpers.GetHashCode(visual));
            hash.Add(visual.Edition);
            hash.Add(visual.Tint * item.Wash);
            if (visual.Shown is var (sprite, _))
            {
                hash.Add(RuntimeHelpers.GetHashCode(sprite.Picture));
                hash.Add(sprite.Picture.Version);
            }
            else if (visual is Line line)
            {
                hash.Add(line.Edits);
            }
        }

        return hash.ToHashCode();
    }
}
