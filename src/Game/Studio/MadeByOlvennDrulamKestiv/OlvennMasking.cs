using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;

/// <summary>
/// A canvas on which the player paints alpha alone: it scratches its object's sprite away, or brings it back, and reports how
/// much has gone. The object needs a sprite view and a box that fits it.
/// </summary>
public sealed partial class OlvennMasking : Component
{
    private const string MainTexture = "mainTexture";
    private const int LargestOverride = 8192;
    private const int SmallestSide = 4;
    private const int LargestSide = 4096;
    private const int LargestBrush = 999;
    private const float ReferenceHeight = 480;

    private Texture? clearPixels;
    private LinePreview? preview;

    /// <summary>Every thirtieth stamp: -100 while nothing is transparent, 0 at half, 100 when everything is.</summary>
    public event Action<float>? OnPrecentageAlphaChange;

    /// <summary>Full area, filled area, percentage and point of a fill. No mode of this canvas fills, so it is never raised.</summary>
    public event Action<int, int, float, Vector2>? AreaPaintedEvent
    {
        add { }
        remove { }
    }

    public bool IsInitialAlphaZero { get; init; }

    /// <summary>Only its alpha is painted; full alpha restores the starting picture's instead.</summary>
    public Colour PaintColor { get; private set; } = Colour.Clear;

    public Colour ClearColor { get; init; } = Colour.White;

    /// <summary>The round brush's radius in pixels.</summary>
    public int BrushSize { get; private set; } = 24;

    /// <summary>The pixels skipped between two stamps of a line.</summary>
    public int BrushSizeDiv4 { get; private set; } = 6;

    public float BrushAlphaStrength { get; init; } = 0.01f;

    /// <summary>What <see cref="SetBrushAlphaStrength"/> was last given; stamps keep to <see cref="BrushAlphaStrength"/>.</summary>
    public float RequestedAlphaStrength { get; private set; }

    public DrawMode DrawMode { get; set; }

    public IReadOnlyList<Texture> CustomBrushes { get; init; } = [];

    public int SelectedBrush { get; set; }

    /// <summary>Keeps the custom brush to the pixels whose first byte in <see cref="LockMaskPixels"/> is 1.</summary>
    public bool UseLockArea { get; init; }

    public byte[] LockMaskPixels { get; private set; } = [];

    public string TargetTexture { get; init; } = MainTexture;

    public bool GetAreaSize { get; init; }

    public bool UseThreshold { get; init; }

    public bool UseMaskLayerOnly { get; init; }

    public Func<SceneObject>? PreviewLineCircle { get; init; }

    public int GridResolution { get; init; } = 128;

    /// <summary>Pixels added to the size of a canvas that starts without a picture.</summary>
    public Vector2 CanvasSizeAdjust { get; init; }

    public float ScaleAdjust { get; init; } = 1;

    public float ResolutionScaler { get; set; } = 1;

    public bool OverrideResolution { get; init; }

    public int OverrideWidth { get; set; } = 1024;

    public int OverrideHeight { get; set; } = 768;

    public Texture DrawingTexture { get; private set; } = new(0, 0);

    public int TexWidth => DrawingTexture.Width;

    public int TexHeight => DrawingTexture.Height;

    public bool TextureNeedsUpdate { get; private set; }

    public static byte ByteLerp(byte value1, byte value2, float amount) => (byte)(value1 + (value2 - value1) * amount);

    public static bool IsSameColor(Colour a, byte r, byte g, byte b) => (a with { A = 1 }).ToBytes() == (r, g, b, byte.MaxValue);

    public void SetCanvasImage(Texture newTexture)
    {
        Owner.Sprite = Sprite.From(newTexture);
        SetUp();
    }

    public void SetBrushSize(int newSize)
    {
        BrushSize = Math.Clamp(newSize, 1, LargestBrush);
        BrushSizeDiv4 = BrushSize / 4;
        UpdateLineModePreviewObjects();
    }

    public void SetPaintColor(Colour newColor)
    {
        PaintColor = newColor;
        UpdateLineModePreviewObjects();
    }

    public void SetBrushAlphaStrength(float val) => RequestedAlphaStrength = val;

    public void SetDrawModeBrush() => DrawMode = DrawMode.Brush;

    public void SetDrawModeShapes() => DrawMode = DrawMode.Shapes;

    public void SetDrawModeFill() => DrawMode = DrawMode.Fill;

    public void SetDrawModePattern() => DrawMode = DrawMode.Pattern;

    public void SetDrawModeLine() => DrawMode = DrawMode.Line;

    public void SetDrawModeEraser() => DrawMode = DrawMode.Eraser;

    public void UpdateLineModePreviewObjects() => preview?.Restyle(PaintColor, BrushSize / ResolutionScaler);

    /// <summary>Back to the starting picture, or to <see cref="ClearColor"/> if there was none.</summary>
    public void ClearImage()
    {
        if (clearPixels is not null)
        {
            ClearImageWithImage();
            return;
        }

        for (var pixel = 0; pixel < TexWidth * TexHeight; pixel++)
        {
            DrawingTexture[pixel % TexWidth, pixel / TexWidth] = ClearColor;
        }

        UpdateTexture();
    }

    /// <summary>The same: this canvas keeps no undo buffer.</summary>
    public void ClearImage(bool updateUndoBuffer) => ClearImage();

    public void ClearImageWithImage()
    {
        clearPixels?.Pixels.CopyTo(DrawingTexture.Pixels, 0);
        UpdateTexture();
    }

    public void ClearImageWithAlphaZero()
    {
        DrawingTexture.ClearAlpha();
        UpdateTexture();
    }

    /// <summary>Takes what the object shows now as the picture that clearing goes back to.</summary>
    public void ReadClearingImage() => clearPixels = Owner.Sprite is { } shown ? shown.Texture?.Copy() ?? shown.ToTexture() : null;

    public void UpdateTexture()
    {
        TextureNeedsUpdate = false;
        DrawingTexture.Apply();
    }

    public Texture GetCanvasAsTexture() => DrawingTexture.Copy();

    /// <summary>The canvas's part of the screen, with whatever shows through it.</summary>
    public Texture GetScreenshot()
    {
        var bounds = Owner.View.Bounds;
        var area = new Box(Camera.Main.ToScreen(bounds.Min), Camera.Main.ToScreen(bounds.Max));
        return Sprite.From(Camera.Main.Capture(), Vector2.Zero, pixelsPerUnit: 1).ToTexture(pixelsPerUnit: 1, area);
    }

    /// <summary>A pixel's offset from the canvas's centre, in world units.</summary>
    public Vector2 PixelToWorld(int x, int y) => Owner.View.Bounds.Size * (new Vector2(x, y) / PixelSize - new Vector2(0.5f));

    public int SnapToGrid(int val)
    {
        var gridSize = GridResolution == 0 ? 0 : TexWidth / GridResolution;
        return gridSize == 0 ? 0 : gridSize * (val / gridSize);
    }

    protected override void OnCreated()
    {
        Validate();
        SetUp();
    }

    protected override void OnDestroyed() => (DrawingTexture, clearPixels, LockMaskPixels) = (new(0, 0), null, []);

    private Vector2 PixelSize => new(TexWidth, TexHeight);

    private static bool Warn(bool faulty, string message)
    {
        if (faulty)
        {
            Log.Warning(message);
        }

        return faulty;
    }

    private static int ValidOverride(int side, string name) => Warn(side is < 0 or > LargestOverride, $"Invalid {name}:{side}") ? 1 : side;

    private void Validate()
    {
        Warn(Live<Camera>.Current is null, "MainCamera not founded, you must have 1 camera active & tagged as MainCamera");
        Warn(TargetTexture != MainTexture, $"Fatal error: Current shader doesn't have a property: '{TargetTexture}'");
        Warn(
            GetAreaSize && !(UseThreshold && UseMaskLayerOnly),
            "getAreaSize is enabled, but both useThreshold or useMaskLayerOnly are not enabled, getAreaSize might not work");
        Warn(PaintLayerMask == 0, "paintLayerMask is set to 'nothing', assign same layer where the drawing canvas is");
        if (OverrideResolution)
        {
            OverrideWidth = ValidOverride(OverrideWidth, "overrideWidth");
            OverrideHeight = ValidOverride(OverrideHeight, "overrideHeight");
            Warn(ResolutionScaler != 1, "Cannot use resolutionScaler with OverrideResolution, setting resolutionScaler to default (1)");
            ResolutionScaler = 1;
        }
    }

    private void SetUp()
    {
        preview ??= Owner.Find<Line>() is { } line ? new LinePreview(line, PreviewLineCircle) : null;
        UpdateLineModePreviewObjects();
        Warn(ConnectBrushStokes, "Custom mesh used, but connectBrushStokes is enabled, it can cause problems on the mesh borders wrapping");
        if (Owner.Find<HitBox>() is null)
        {
            Log.Error($"{this} has no box, so it cannot be painted on.");
        }

        if (Warn(Owner.Find<SpriteView>() is null, $"{this} has no sprite view, so it cannot be seen."))
        {
            Owner.Attach(new SpriteView { Enabled = false });
        }

        ReadClearingImage();
        Warn(
            clearPixels is not null && OverrideResolution,
            "overrideResolution is not used, when canvas texture is assiged to material, we need to use the texture size");
        DrawingTexture = clearPixels?.Copy() ?? BlankTexture();
        Owner.Sprite = Sprite.From(DrawingTexture);
        LockMaskPixels = UseLockArea ? new byte[DrawingTexture.Pixels.Length] : [];
        if (DrawMode == DrawMode.Shapes)
        {
            ReadCurrentCustomBrush();
        }

        ClearImage();
        if (IsInitialAlphaZero)
        {
            ClearImageWithAlphaZero();
        }
    }

    private Texture BlankTexture()
    {
        if (!OverrideResolution)
        {
            var size = Screen.Size * ResolutionScaler + CanvasSizeAdjust * (ScaleAdjust * Screen.Height / ReferenceHeight);
            return new Texture((int)size.X, (int)size.Y);
        }

        Warn(Math.Max(OverrideWidth, OverrideHeight) > LargestSide, "overrideWidth or overrideWidth is invalid - clamping to 4 or 4096");
        return new Texture(Math.Clamp(OverrideWidth, SmallestSide, LargestSide), Math.Clamp(OverrideHeight, SmallestSide, LargestSide));
    }
}
