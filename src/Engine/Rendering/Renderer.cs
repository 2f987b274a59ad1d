/*
 * Turns the current scene into pixels on a canvas, one call of Draw being one frame. DrawScreen
 * clips and clears, then calls Draw, which sets the frame's matrices, collects the items, has
 * their rasters made, lets the backdrop stand for the leading ones and draws the rest in list
 * order. The steps hand each other state through the shared pass (canvas, matrices, colour, mask)
 * and lineRun, so their order matters and one renderer cannot draw two frames at once. Ink sheets
 * outlive the frame and go once unused for a while.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>Draws the game on any canvas. The window, the captures and the tests all draw through this.</summary>
public sealed class Renderer : IDisposable
{
    // Up to this much is drawn straight; more goes on an ink sheet.
    private const int FewMaskSprites = 3;
    private const int FewLinePoints = 24;
    private const int FramesToKeepSheets = 30;

    private readonly DrawPass pass;
    private readonly DrawList list = new();
    /// <summary>
    /// Keyed by the Mask for coverage and by the first visual for lines, so that a later frame
    /// finds the same sheet again.
    /// </summary>
    private readonly Dictionary<object, InkSheet> sheets = [];
    /// <summary>
    /// The lines drawn together with the item at hand, itself included; empty when that item is not
    /// a line.
    /// </summary>
    private readonly List<Visual> lineRun = [];
    private readonly Backdrop backdrop = new();
    private readonly Action<SKCanvas, int> drawBackdrop;
    private Matrix3x2 worldToDevice;
    private Matrix3x2 canvasToDevice;
    private readonly Shortcuts shortcuts;
    private readonly PictureCache? ownPictures;
    private long frame;
    /// <summary>
    /// Set only while DrawScreen runs; while it is null, Draw leaves the backdrop out.
    /// </summary>
    private Colour? clear;

    /// <param name="createSurface">Makes off-screen surfaces of the canvas's own kind; by default in memory.</param>
    /// <param name="shortcuts">
    /// The work it may spare. With any left out it keeps rasters of its own, apart from the world's, so that nothing it does
    /// changes what another renderer draws.
    /// </param>
    public Renderer(Func<SKImageInfo, SKSurface>? createSurface = null, Shortcuts shortcuts = Shortcuts.All)
    {
        pass = new DrawPass(createSurface ?? SKSurface.Create) { Shortcuts = shortcuts };
        drawBackdrop = DrawBackdrop;
        this.shortcuts = shortcuts;
        ownPictures = shortcuts == Shortcuts.All ? null : new PictureCache();
    }

    /// <summary>Draws what the player sees into that area of the canvas.</summary>
    public void DrawScreen(SKCanvas canvas, Box viewport)
    {
        canvas.Save();
        // Clear fills the whole clip, so the clip must come first to spare the canvas outside the
        // viewport.
        canvas.ClipRect(viewport.ToSkia());
        clear = Live<Camera>.Current?.Background ?? Colour.White;
        canvas.Clear(clear.Value.ToSkia());
        Draw(canvas, viewport, Camera.MainView, everything: true);
        clear = null;
        canvas.Restore();
    }

    /// <summary>What the player sees, as a texture.</summary>
    public Texture Screenshot(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = pass.CreateSurface(SkiaBridge.Rgba(width, height));
        DrawScreen(surface.Canvas, new Box(0, 0, width, height));
        using var image = surface.Snapshot();
        return Texture.FromImage(image);
    }

    public void Dispose()
    {
        ReleaseSheets(unusedSince: long.MaxValue);
        backdrop.Dispose();
        ownPictures?.Dispose();
        pass.Dispose();
    }

    internal void Draw(SKCanvas canvas, Box viewport, Matrix3x2 worldToScreen, bool everything)
    {
        // Height alone sets the scale, and y is flipped. With a viewport twice Screen.Height, a
        // point 10 above Screen.Centre lands 20 pixels above the viewport's centre.
        var zoom = viewport.Height / Screen.Height;
        var screenToDevice = Matrix3x2.CreateTranslation(-Screen.Centre) * Matrix3x2.CreateScale(zoom, -zoom)
            * Matrix3x2.CreateTranslation(viewport.Centre);
        (worldToDevice, canvasToDevice) = (worldToScreen * screenToDevice, Camera.StandardView * screenToDevice);
        (pass.Canvas, pass.Viewport) = (canvas, viewport);
        pass.Pictures = ownPictures ?? World.Current.Pictures;
        if (!shortcuts.HasFlag(Shortcuts.KeptRasters))
        {
            ownPictures!.Clear();
        }

        // Counts draws, screenshots included, and is the clock by which sheets age.
        frame++;

        // The list comes first because the pictures are found through it, and the rasters come
        // before the backdrop because LookOf asks for them.
        list.Collect(everything);
        PreparePictures();
        var first = shortcuts.HasFlag(Shortcuts.HiddenUnderCover) ? list.FirstSeen : 0;
        if (clear is { } background && shortcuts.HasFlag(Shortcuts.Backdrop))
        {
            // Only an unbroken run from the first item may go to the backdrop: anything later
            // could lie over an item that has to be drawn live.
            for (var i = first; i < list.Items.Count && LookOf(list.Items[i]) is { } look; i++)
            {
                backdrop.Looks.Add(look);
            }

            // Use gives how many items the backdrop stood for: from item 2, a result of 5 leaves
            // drawing to go on at item 7.
            first += backdrop.Use(pass, background, frame, drawBackdrop);
        }

        DrawItems(first, list.Items.Count);
        ReleaseSheets(frame - FramesToKeepSheets);
    }

    private void DrawItems(int from, int to)
    {
        // A run of three lines was drawn as one, so the loop steps by 3; any other item leaves the
        // run empty and steps by 1.
        for (var i = from; i < to; i += Math.Max(1, lineRun.Count))
        {
            GatherLineRun(i);
            var depth = pass.Canvas.Save();
            Guard.Run(list.Items[i].Visual, (Self: this, Item: list.Items[i]), static call => call.Self.Draw(call.Item));
            // Undoes the item's clips and matrix, and composites the layer that a masked visual
            // leaves open in Draw. The scraps are discarded only after that.
            pass.Canvas.RestoreToCount(depth);
            pass.DiscardScraps();
        }
    }

    /// <summary>Draws the first of the items the screen shows on another canvas.</summary>
    private void DrawBackdrop(SKCanvas canvas, int count)
    {
        var screen = pass.Canvas;
        pass.Canvas = canvas;
        // Must be the same start as in Draw, since the count is measured from there.
        var first = shortcuts.HasFlag(Shortcuts.HiddenUnderCover) ? list.FirstSeen : 0;
        DrawItems(first, first + count);
        pass.Canvas = screen;
    }

    /// <summary>How an item is drawn, if it is a picture, rectangle or text that the backdrop may stand for.</summary>
    private Backdrop.Look? LookOf(DrawList.Item item)
    {
        var visual = item.Visual;
        // An outside mask without sources takes nothing away, so it counts as no mask. A look
        // holds a single window, so nested windows end the run.
        var unmasked = visual.Masking == Masking.None || (visual.Masking == Masking.Outside && list.SourcesOf(visual.MaskedBy) is null);
        if (!unmasked || item.Window?.Window is not null
            || visual is not (SpriteView { Shine: false, Jelly: false } or Image { Shine: false } or Label))
        {
            return null;
        }

        var ownerToDevice = visual.Owner.Matrix * ViewOf(item);
        var window = item.Window?.Bounds.Transformed(ViewOf(item)) ?? Box.Empty;

        SKImage? raster = null;
        if (visual.Shown is var (sprite, toOwner) && !sprite.Picture.Ink.IsEmpty && ownerToDevice.GetDeterminant() != 0
            && visual.InkBounds.Transformed(ownerToDevice).Overlaps(pass.Viewport))
        {
            raster = pass.RasterOf(sprite, toOwner * ownerToDevice, whole: visual is Image && sprite.Slice > 0).Raster.Image;
        }

        return new Backdrop.Look(visual, visual.Edition, raster, ownerToDevice, window, visual.Tint * item.Wash);
    }

    private static Box BoundsOf(List<Visual> visuals, Matrix3x2 view)
    {
        var bounds = Box.Empty;
        foreach (var visual in visuals)
        {
            bounds = bounds.Joined(visual.InkBounds.Transformed(visual.Owner.Matrix * view));
        }

        return bounds;
    }

    private Matrix3x2 ViewOf(DrawList.Item item) => item.OnScreenCanvas ? canvasToDevice : worldToDevice;

    private void PreparePictures()
    {
        foreach (var item in list.Items)
        {
            var toDevice = item.Visual.Owner.Matrix * ViewOf(item);
            if (item.Visual.Shown is var (sprite, toOwner) && item.Visual.InkBounds.Transformed(toDevice).Overlaps(pass.Viewport))
            {
                // Expect has to precede Prepare, which starts the cache's frame and makes what was
                // asked for. Items out of view ask for nothing.
                pass.Pictures.Expect(sprite.Picture, sprite.ToLocal * toOwner * toDevice, pass.Viewport);
            }
        }

        pass.Pictures.Prepare(pass.Viewport);
    }

    /// <summary>Sibling lines that follow each other and are washed and masked alike share one ink sheet.</summary>
    private void GatherLineRun(int start)
    {
        // A run is drawn with one wash and one mask, so a difference in either must end it.
        static (SceneObject?, Colour, Mask?, Masking) Look(DrawList.Item item) =>
            (item.Visual.Owner.Holder, item.Wash, item.Visual.MaskedBy, item.Visual.Masking);

        lineRun.Clear();
        for (var i = start; i < list.Items.Count && list.Items[i].Visual is Line && Look(list.Items[i]) == Look(list.Items[start]); i++)
        {
            lineRun.Add(list.Items[i].Visual);
        }
    }

    private void Draw(DrawList.Item item)
    {
        var visual = item.Visual;
        pass.ViewToDevice = ViewOf(item);
        pass.ToDevice = visual.Owner.Matrix * pass.ViewToDevice;
        pass.Colour = visual.Tint * item.Wash;
        var area = lineRun.Count > 0 ? BoundsOf(lineRun, pass.ViewToDevice) : visual.InkBounds.Transformed(pass.ToDevice);
        // Goes from the innermost window outwards, narrowing both the canvas clip and the area.
        for (var window = item.Window; window is not null; window = window.Window)
        {
            area = Clip(area, window.Bounds.Transformed(pass.ViewToDevice));
        }

        // ApplyMask stands last because it clips and builds shaders, which is wasted on an item
        // that will not show.
        if (area.IsEmpty || !area.Overlaps(pass.Viewport) || pass.ToDevice.GetDeterminant() == 0 || !ApplyMask(visual, area))
        {
            return;
        }

        // An opaque line of 24 points is drawn straight and one of 25 goes on a sheet; a
        // translucent one does so from 3 points.
        if (lineRun.Count > 1 || visual is Line { Count: > FewLinePoints } or Line { Count: > 2, Alpha: < 1 })
        {
            pass.DrawShader(Ink(visual, lineRun, area), area, item.Wash);
        }
        else if (pass.Mask is var (coverage, blend) && !visual.AppliesMask)
        {
            // The visual is drawn unmasked into a layer, then the coverage is painted over that
            // layer. The matrix is reset in between because the coverage is in device space, while
            // the visual may have set its own.
            pass.Mask = null;
            pass.Canvas.SaveLayer(area.Grown(1).ToSkia(), null);
            visual.Draw(pass, pass.Canvas);
            pass.Canvas.ResetMatrix();
            pass.Canvas.DrawPaint(pass.Scrap(new SKPaint { Shader = coverage, BlendMode = blend }));
        }
        else
        {
            visual.Draw(pass, pass.Canvas);
        }
    }

    /// <summary>
    /// Both boxes are in device space, so this must run before the visual sets a matrix on the
    /// canvas.
    /// </summary>
    private Box Clip(Box area, Box window)
    {
        pass.Canvas.ClipRect(window.ToSkia());
        return area.Cut(window);
    }

    /// <summary>Sets the pass's mask for the visual; false when the mask leaves nothing of it.</summary>
    private bool ApplyMask(Visual visual, Box area)
    {
        pass.Mask = null;
        var inside = visual.Masking == Masking.Inside;
        var sources = visual.Masking == Masking.None ? null : list.SourcesOf(visual.MaskedBy);
        var covered = sources is null ? Box.Empty : BoundsOf(sources, pass.ViewToDevice);
        // With nothing covering the area, an inside mask hides the visual, while an outside one,
        // or none, leaves it whole.
        if (sources is null || !covered.Overlaps(area))
        {
            return !inside;
        }

        if (inside)
        {
            Clip(area, covered.Grown(2));
        }

        // DstIn keeps what is covered and DstOut the rest: where coverage is 0.25, a quarter of
        // the paint stays inside and three quarters outside.
        pass.Mask = (Coverage(visual.MaskedBy!, sources, covered), inside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
        return true;
    }

    /// <summary>
    /// Up to three sprites are blended as shaders, one over the other; more, or a source that shows
    /// no sprite, are inked on the mask's sheet. Needs at least one source.
    /// </summary>
    private SKShader Coverage(Mask mask, List<Visual> sources, Box covered)
    {
        if (sources.Count > FewMaskSprites || sources.Exists(static source => source.Shown is null))
        {
            return Ink(mask, sources, covered);
        }

        SKShader? coverage = null;
        foreach (var source in sources)
        {
            var (sprite, toOwner) = source.Shown!.Value;
            var shader = pass.ShaderOf(sprite, toOwner * source.Owner.Matrix * pass.ViewToDevice);
            coverage = coverage is null ? shader : pass.Blend(SKBlendMode.SrcOver, coverage, shader);
        }

        return coverage!;
    }

    private SKShader Ink(object key, List<Visual> visuals, Box bounds)
    {
        var sheet = sheets.GetValueOrDefault(key) ?? (sheets[key] = new InkSheet());
        sheet.LastUsed = frame;
        return pass.Scrap(sheet.Update(pass, visuals, bounds));
    }

    /// <summary>
    /// At frame 100 the limit is 70: a sheet last used in frame 70 stays, and goes at frame 101.
    /// Dispose passes long.MaxValue to release them all.
    /// </summary>
    private void ReleaseSheets(long unusedSince)
    {
        if (backdrop.LastUsed < unusedSince)
        {
            backdrop.Release();
        }

        // Without kept sheets every frame inks its lines and masks anew.
        unusedSince = shortcuts.HasFlag(Shortcuts.InkSheets) ? unusedSince : long.MaxValue;

        // Dictionary allows Remove during enumeration, so no copy of the keys is needed.
        foreach (var (key, sheet) in sheets)
        {
            if (sheet.LastUsed < unusedSince)
            {
                sheet.Dispose();
                sheets.Remove(key);
            }
        }
    }
}
