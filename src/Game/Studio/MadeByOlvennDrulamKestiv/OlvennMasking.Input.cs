/*
 * Reads the mouse or the touches once a frame and turns them into pixels of the canvas. PaintAt
 * finds the pixel and, by draw mode, stamps at once or only moves the line preview; a line is
 * stamped by FinishLine when the pointer or the last finger lifts. The previous pixel is kept so
 * that fast strokes can be joined, and null there means there is nothing to join to. Stamps only
 * mark the texture as changed, and OnFrame uploads it afterwards.
 */
namespace CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;

// Turns the pointer, or the touches, into stamps.
public sealed partial class OlvennMasking
{
    private const int MostFingers = 20;
    private const float LineOverhang = 0.25f;

    // Each finger's pixel of this frame and of the last; null between strokes, and after it has left the canvas.
    private readonly Vector2?[] pixelUVs = new Vector2?[MostFingers];
    private readonly Vector2?[] pixelUVOlds = new Vector2?[MostFingers];
    private Vector2? pixelUV;
    private Vector2? pixelUVOld;
    /// <summary>
    /// One line is shared by all fingers: the first pixel painted fixes its start, and the latest
    /// one sets its end.
    /// </summary>
    private bool haveStartedLine;

    // A touch has begun and not every finger has lifted: the line is finished once, as the last one does.
    private bool wasTouching;
    private int firstClickX;
    private int firstClickY;
    private Vector2 lineEnd;
    private float nextTextureUpdate;

    public bool enableTouch { get; set; }

    public bool stopTouch { get; set; }

    /// <summary>The collider groups that can be painted on.</summary>
    public int paintLayerMask { get; init; } = 1;

    /// <summary>Makes the pointer paint under <see cref="objectToFollow"/>.</summary>
    public bool isFollowObject { get; set; }

    public SceneObject? objectToFollow { get; set; }

    public bool connectBrushStokes { get; init; } = true;

    public bool snapLinesToGrid { get; set; }

    public bool realTimeTexUpdate { get; init; } = true;

    /// <summary>The least seconds between two uploads while <see cref="realTimeTexUpdate"/> is off.</summary>
    public float textureUpdateSpeed { get; init; } = 0.1f;

    protected override void OnFrame()
    {
        // This holds back uploads too, so stamps not yet uploaded wait until stopTouch is cleared.
        if (stopTouch)
        {
            return;
        }

        if (enableTouch)
        {
            TouchPaint();
        }
        else
        {
            MousePaint();
        }

        // Comes after painting, so this frame's stamps can be uploaded at once. When the time is
        // not yet up, the flag stays set and a later frame uploads them.
        if (textureNeedsUpdate && (realTimeTexUpdate || Clock.Now > nextTextureUpdate))
        {
            nextTextureUpdate = Clock.Now + textureUpdateSpeed;
            UpdateTexture();
        }
    }

    private void MousePaint()
    {
        if (Pointer.Held && !Pointer.OverUi)
        {
            PaintAt(ref pixelUV, ref pixelUVOld, isFollowObject && objectToFollow is not null ? objectToFollow.Position : Pointer.World);
            return;
        }

        // Forgets the pixel when the pointer lifts or passes over the interface, so the next
        // stroke is not joined to this one.
        pixelUV = null;
        if (Pointer.Released)
        {
            FinishLine(brushSize * LineOverhang);
        }
    }

    private void TouchPaint()
    {
        var touches = Pointer.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            // One finger on a widget stops painting for every finger in this frame.
            if (Widget.At(touches[i].Position) is not null)
            {
                return;
            }
        }

        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i] is { Id: < MostFingers, Phase: TouchPhase.Began or TouchPhase.Moved } touch)
            {
                wasTouching |= touch.Phase == TouchPhase.Began;
                // Ids index the arrays and can come back for a new touch, so a touch that begins
                // drops the pixel left by the last one.
                pixelUVs[touch.Id] = touch.Phase == TouchPhase.Began ? null : pixelUVs[touch.Id];
                PaintAt(ref pixelUVs[touch.Id], ref pixelUVOlds[touch.Id], touch.World);
            }
        }

        if (wasTouching && touches.Count == 0)
        {
            wasTouching = false;
            FinishLine(overhang: 0);
        }
    }

    private void PaintAt(ref Vector2? current, ref Vector2? old, Vector2 point)
    {
        old = current;
        // Only this object's own box counts. Anywhere else gives null, which breaks the stroke, so
        // coming back onto the canvas starts afresh.
        current = Overlaps.At(point, paintLayerMask) is HitBox box && box.Owner == Owner ? box.ShareAt(point) * PixelSize : null;
        if (current is not { } pixel)
        {
            return;
        }

        textureNeedsUpdate = true;
        var joinFrom = connectBrushStokes ? old : null;
        switch (drawMode)
        {
            case DrawMode.Brush:
                Stroke(joinFrom, pixel, static (self, x, y) => self.DrawCircle(x, y));
                break;
            case DrawMode.Shapes:
                Stroke(joinFrom, pixel, static (self, x, y) => self.DrawCustomBrush(x, y));
                break;
            case DrawMode.Line:
                PreviewLine(pixel);
                break;
        }
    }

    private void Stroke(Vector2? from, Vector2 to, Action<OlvennMasking, int, int> stamp)
    {
        // Stamps the new point first, so a tap with nothing to join to still leaves a mark.
        stamp(this, (int)to.X, (int)to.Y);
        if (from is { } start)
        {
            StampAlong(start, to, stamp);
        }
    }

    private void PreviewLine(Vector2 pixel)
    {
        // Kept unsnapped, because FinishLine adds the overhang before it snaps the end.
        lineEnd = Vector2.Truncate(pixel);
        var end = Snapped(lineEnd);
        if (!haveStartedLine)
        {
            (haveStartedLine, firstClickX, firstClickY) = (true, (int)end.X, (int)end.Y);
        }

        var centre = Owner.View.Bounds.Centre;
        preview?.Show(centre + PixelToWorld(firstClickX, firstClickY), centre + PixelToWorld((int)end.X, (int)end.Y));
    }

    private void FinishLine(float overhang)
    {
        // A release ends up here in every draw mode; only PreviewLine starts a line, so the others
        // stop at this check.
        if (!haveStartedLine)
        {
            return;
        }

        haveStartedLine = false;
        var start = new Vector2(firstClickX, firstClickY);
        preview?.Hide();
        // Lengthens the line at both ends. With brush size 24 the mouse's overhang is 6, so (100,
        // 100) to (200, 100) is stamped from (94, 100) to (206, 100) when snapping is off. A line
        // of no length has no direction to normalise, so it gets no extension.
        var extension = start == lineEnd ? Vector2.Zero : Vector2.Truncate(Vector2.Normalize(lineEnd - start) * overhang);
        DrawLine(start - extension, Snapped(lineEnd + extension));
        textureNeedsUpdate = true;
    }

    private Vector2 Snapped(Vector2 pixel) => snapLinesToGrid ? new(SnapToGrid((int)pixel.X), SnapToGrid((int)pixel.Y)) : pixel;
}
