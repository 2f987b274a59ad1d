namespace CalmClinic.Game.Common.Painting;

/// <summary>
/// Swaps its object's sprite for a writable copy, and stamps a colour into it under a single finger while the brush overlaps it.
/// The object and the brush each need a collider; a touch that begins on the brush carries it.
/// </summary>
public abstract class PixelPainter : Component
{
    private const float LowestBrushY = -5;
    private const float HighestBrushY = 9;
    private const int UsualFootprintRadius = 16;

    private Vector2 lowerLeft;

    public Colour SelectedColor { get; set; } = Colour.White;

    /// <summary>The brush. Several painters may share one.</summary>
    public required SceneObject BurshDrag { get; init; }

    /// <summary>The brush's footprint, in pixels of the copy.</summary>
    public Texture DummyTexture { get; init; } = Footprint.Round(UsualFootprintRadius);

    /// <summary>The copy's resolution. Raise it, and the footprint with it, for a picture that is shown enlarged.</summary>
    public float PixelsPerUnit { get; init; } = Screen.PixelsPerUnit;

    /// <summary>The copy that is painted; null until the first frame.</summary>
    public Texture? MaskedSprite { get; private set; }

    /// <summary>The sprite as the scene placed it; null until the first frame.</summary>
    public Sprite? OriginalSprite { get; private set; }

    /// <summary>The pixels of the picture's shape, counted as a blank copy is made.</summary>
    public int TotalPixel { get; set; }

    public int PixelCount { get; set; }

    /// <summary>The present touch began on the brush.</summary>
    public bool Detected { get; protected set; }

    /// <summary>Where the brush goes when it is let go.</summary>
    protected virtual Vector2 BrushRest => new(0, -1);

    /// <summary>Whether the copy starts transparent, rather than as the picture.</summary>
    protected virtual bool StartsBlank => true;

    /// <summary>While false, touches are ignored.</summary>
    protected virtual bool CanPaint => true;

    /// <summary>A width on the 720 by 1280 design screen, in pixels of the real one.</summary>
    public static float getMWidth(float pWidth) => pWidth * Screen.Width / DesignSize.X;

    public static float getMHeight(float pHeight) => pHeight * Screen.Height / DesignSize.Y;

    /// <summary>A width in pixels of the real screen, on the 720 by 1280 design screen.</summary>
    public static float getRWidth(float pWidth) => pWidth * DesignSize.X / Screen.Width;

    public static float getRHeight(float pHeight) => pHeight * DesignSize.Y / Screen.Height;

    private static Vector2 DesignSize => new(720, 1280);

    public void ChangeColorTool(Colour colour) => SelectedColor = colour;

    public void ChangeColorTool(float r, float g, float b, float a) => ChangeColorTool(new Colour(r, g, b, a));

    public void BurshDelay() => BurshDrag.Show();

    /// <summary>Stamps the footprint about a world point. What falls outside the copy is skipped.</summary>
    public void EatIt(Vector2 point)
    {
        var copy = MaskedSprite ?? CreateDummySprite();
        var centre = (Owner.ToLocal(point) - lowerLeft) * PixelsPerUnit;
        var left = (int)MathF.Ceiling(centre.X) - DummyTexture.Width / 2;
        var bottom = (int)MathF.Ceiling(centre.Y) - DummyTexture.Height / 2;
        for (var j = 0; j < DummyTexture.Height; j++)
        {
            for (var i = 0; i < DummyTexture.Width; i++)
            {
                var (x, y) = (left + i, bottom + j);
                if (x > 0 && y > 0 && copy.Holds(x, y) && Takes(DummyTexture.AlphaAt(i, j), copy.AlphaAt(x, y)))
                {
                    copy[x, y] = SelectedColor;
                }
            }
        }

        copy.Apply();
    }

    /// <summary>Whether a pixel of the footprint colours a pixel of the copy, given the alpha of each.</summary>
    protected virtual bool Takes(byte footprintAlpha, byte copyAlpha) => footprintAlpha == byte.MaxValue;

    /// <summary>In each step in which the finger has carried the brush.</summary>
    protected virtual void OnBrushMoved()
    {
    }

    /// <summary>As the brush is let go, once it is back at its rest.</summary>
    protected virtual void OnBrushReleased()
    {
    }

    protected override void OnFirstFrame()
    {
        if (MaskedSprite is null)
        {
            CreateDummySprite();
        }
    }

    protected override void OnFrame()
    {
        if (!CanPaint || !Utility.isTouched())
        {
            return;
        }

        var point = Utility.getPositionVector2();
        switch (Utility.getTouched_Phase2D(0))
        {
            case TouchPhase.Began:
                // Not Utility.isClicked_2D: a dragged brush switches its collider on only as this very touch picks it up, and a
                // question about the colliders at a point sees none that is not yet running.
                Detected = BurshDrag.IsShown && BrushCollider.Contains(point);
                Paint(point);
                break;
            case TouchPhase.Moved:
                Carry(point);
                Paint(point);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when Detected:
                Detected = false;
                BurshDrag.Position = BrushRest;
                OnBrushReleased();
                break;
        }
    }

    private Collider BrushCollider => BurshDrag.Collider;

    private Texture CreateDummySprite()
    {
        var sprite = OriginalSprite = Owner.Sprite!;
        var copy = MaskedSprite = sprite.ToTexture(PixelsPerUnit);
        if (StartsBlank)
        {
            TotalPixel += copy.CountPixels();
            copy.ClearAlpha();
        }

        var size = new Vector2(copy.Width, copy.Height) / PixelsPerUnit;
        lowerLeft = sprite.Bounds.Centre - size / 2;
        Owner.Sprite = Sprite.From(copy, -lowerLeft / size, PixelsPerUnit, sprite.Name);
        return copy;
    }

    private void Carry(Vector2 point)
    {
        if (Detected && BurshDrag.IsShown)
        {
            BurshDrag.Position = point.WithY(Math.Clamp(point.Y, LowestBrushY, HighestBrushY));
            OnBrushMoved();
        }
    }

    private void Paint(Vector2 point)
    {
        var own = Owner.Collider;
        if (own.IsRunning && BrushCollider.IsRunning && own.Contains(point) && own.Bounds.Overlaps(BrushCollider.Bounds))
        {
            EatIt(point);
        }
    }
}
