namespace CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;

// Turns the pointer, or the touches, into stamps.
public sealed partial class OlvennMasking
{
    private const int MostFingers = 20;
    private const float LineOverhang = 0.25f;

    // Each finger's last pixel; null between strokes, and after it has left the canvas. The pointer is finger 0.
    private readonly Vector2?[] pixelUVs = new Vector2?[MostFingers];
    private Vector2? lineStart;
    private Vector2 lineEnd;
    private float nextTextureUpdate;

    public bool EnableTouch { get; set; }

    public bool StopTouch { get; set; }

    /// <summary>The collider groups that can be painted on.</summary>
    public int PaintLayerMask { get; init; } = 1;

    /// <summary>Makes the pointer paint under <see cref="ObjectToFollow"/>.</summary>
    public bool IsFollowObject { get; set; }

    public SceneObject? ObjectToFollow { get; set; }

    public bool ConnectBrushStokes { get; init; } = true;

    public bool SnapLinesToGrid { get; set; }

    public bool RealTimeTexUpdate { get; init; } = true;

    /// <summary>The least seconds between two uploads while <see cref="RealTimeTexUpdate"/> is off.</summary>
    public float TextureUpdateSpeed { get; init; } = 0.1f;

    protected override void OnFrame()
    {
        if (StopTouch)
        {
            return;
        }

        if (EnableTouch)
        {
            TouchPaint();
        }
        else
        {
            MousePaint();
        }

        if (TextureNeedsUpdate && (RealTimeTexUpdate || Clock.Now > nextTextureUpdate))
        {
            nextTextureUpdate = Clock.Now + TextureUpdateSpeed;
            UpdateTexture();
        }
    }

    private void MousePaint()
    {
        if (Pointer.Held && !Pointer.OverUi)
        {
            PaintAt(0, IsFollowObject && ObjectToFollow is not null ? ObjectToFollow.Position : Pointer.World);
            return;
        }

        pixelUVs[0] = null;
        if (Pointer.Released)
        {
            FinishLine(BrushSize * LineOverhang);
        }
    }

    private void TouchPaint()
    {
        var touches = Pointer.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (Widget.At(touches[i].Position) is not null)
            {
                return;
            }
        }

        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i] is { Id: < MostFingers, Phase: TouchPhase.Began or TouchPhase.Moved } touch)
            {
                pixelUVs[touch.Id] = touch.Phase == TouchPhase.Began ? null : pixelUVs[touch.Id];
                PaintAt(touch.Id, touch.World);
            }
        }

        if (touches.Count == 0)
        {
            FinishLine(overhang: 0);
        }
    }

    private void PaintAt(int finger, Vector2 point)
    {
        var previous = pixelUVs[finger];
        pixelUVs[finger] = Overlaps.At(point, PaintLayerMask) is HitBox box && box.Owner == Owner ? box.ShareAt(point) * PixelSize : null;
        if (pixelUVs[finger] is not { } pixel)
        {
            return;
        }

        TextureNeedsUpdate = true;
        var joinFrom = ConnectBrushStokes ? previous : null;
        switch (DrawMode)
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
        stamp(this, (int)to.X, (int)to.Y);
        if (from is { } start)
        {
            StampAlong(start, to, stamp);
        }
    }

    private void PreviewLine(Vector2 pixel)
    {
        lineEnd = Vector2.Truncate(pixel);
        var (start, end) = (lineStart ??= Snapped(lineEnd), Snapped(lineEnd));
        var centre = Owner.View.Bounds.Centre;
        preview?.Show(centre + PixelToWorld((int)start.X, (int)start.Y), centre + PixelToWorld((int)end.X, (int)end.Y));
    }

    private void FinishLine(float overhang)
    {
        if (lineStart is not { } start)
        {
            return;
        }

        lineStart = null;
        preview?.Hide();
        var extension = start == lineEnd ? Vector2.Zero : Vector2.Truncate(Vector2.Normalize(lineEnd - start) * overhang);
        DrawLine(start - extension, Snapped(lineEnd + extension));
        TextureNeedsUpdate = true;
    }

    private Vector2 Snapped(Vector2 pixel) => SnapLinesToGrid ? new(SnapToGrid((int)pixel.X), SnapToGrid((int)pixel.Y)) : pixel;
}
