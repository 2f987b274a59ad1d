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

    public bool isInitialAlphaZero { get; init; }

    /// <summary>Only its alpha is painted; full alpha restores the starting picture's instead.</summary>
    public Colour paintColor { get; private set; } = Colour.Clear;

    public Colour clearColor { get; init; } = Colour.White;

    /// <summary>The round brush's radius in pixels.</summary>
    public int brushSize { get; private set; } = 24;

    /// <summary>The pixels skipped between two stamps of a line.</summary>
    public int brushSizeDiv4 { get; private set; } = 6;

    /// <summary>The side of the square from which the round brush takes its cells: twice the radius.</summary>
    public int brushSizeX1 { get; private set; }

    /// <summary>The radius squared: a cell of that square further than this from its centre is not painted.</summary>
    public int brushSizeXbrushSize { get; private set; }

    /// <summary>The number of cells of that square.</summary>
    public int brushSizeX4 { get; private set; }

    public float brushAlphaStrength { get; init; } = 0.01f;

    /// <summary>What <see cref="SetBrushAlphaStrength"/> was last given; stamps keep to <see cref="brushAlphaStrength"/>.</summary>
    public float RequestedAlphaStrength { get; private set; }

    public DrawMode drawMode { get; set; }

    public IReadOnlyList<Texture> customBrushes { get; init; } = [];

    public int selectedBrush { get; set; }

    /// <summary>Keeps the custom brush to the pixels whose first byte in <see cref="lockMaskPixels"/> is 1.</summary>
    public bool useLockArea { get; init; }

    public byte[] lockMaskPixels { get; private set; } = [];

    public string targetTexture { get; init; } = MainTexture;

    public bool getAreaSize { get; init; }

    public bool useThreshold { get; init; }

    public bool useMaskLayerOnly { get; init; }

    public Func<SceneObject>? previewLineCircle { get; init; }

    public int gridResolution { get; init; } = 128;

    /// <summary>Pixels added to the size of a canvas that starts without a picture.</summary>
    public Vector2 canvasSizeAdjust { get; init; }

    public float scaleAdjust { get; init; } = 1;

    public float resolutionScaler { get; set; } = 1;

    public bool overrideResolution { get; init; }

    public int overrideWidth { get; set; } = 1024;

    public int overrideHeight { get; set; } = 768;

    public Texture drawingTexture { get; private set; } = new(0, 0);

    public int texWidth => drawingTexture.Width;

    public int texHeight => drawingTexture.Height;

    public bool textureNeedsUpdate { get; private set; }

    /// <summary>The canvas started from a picture, which clearing goes back to.</summary>
    public bool usingClearingImage => clearPixels is not null;

    public static byte ByteLerp(byte value1, byte value2, float amount) => (byte)(value1 + (value2 - value1) * amount);

    public static bool IsSameColor(Colour a, byte r, byte g, byte b) => (a with { A = 1 }).ToBytes() == (r, g, b, byte.MaxValue);

    public void SetCanvasImage(Texture newTexture)
    {
        Owner.Sprite = Sprite.From(newTexture);
        SetUp();
    }

    public void SetBrushSize(int newSize)
    {
        brushSize = Math.Clamp(newSize, 1, LargestBrush);
        brushSizeDiv4 = brushSize / 4;
        DeriveBrushSizes();
        UpdateLineModePreviewObjects();
    }

    public void SetPaintColor(Colour newColor)
    {
        paintColor = newColor;
        UpdateLineModePreviewObjects();
    }

    public void SetBrushAlphaStrength(float val) => RequestedAlphaStrength = val;

    public void SetDrawModeBrush() => drawMode = DrawMode.Brush;

    public void SetDrawModeShapes() => drawMode = DrawMode.Shapes;

    public void SetDrawModeFill() => drawMode = DrawMode.Fill;

    public void SetDrawModePattern() => drawMode = DrawMode.Pattern;

    public void SetDrawModeLine() => drawMode = DrawMode.Line;

    public void SetDrawModeEraser() => drawMode = DrawMode.Eraser;

    public void UpdateLineModePreviewObjects() => preview?.Restyle(paintColor, brushSize / resolutionScaler);

    /// <summary>Back to the starting picture, or to <see cref="clearColor"/> if there was none.</summary>
    public void ClearImage()
    {
        if (usingClearingImage)
        {
            ClearImageWithImage();
            return;
        }

        for (var pixel = 0; pixel < texWidth * texHeight; pixel++)
        {
            drawingTexture[pixel % texWidth, pixel / texWidth] = clearColor;
        }

        UpdateTexture();
    }

    /// <summary>The same: this canvas keeps no undo buffer.</summary>
    public void ClearImage(bool updateUndoBuffer) => ClearImage();

    public void ClearImageWithImage()
    {
        clearPixels?.Pixels.CopyTo(drawingTexture.Pixels, 0);
        UpdateTexture();
    }

    public void ClearImageWithAlphaZero()
    {
        drawingTexture.ClearAlpha();
        UpdateTexture();
    }

    /// <summary>Takes what the object shows now as the picture that clearing goes back to.</summary>
    public void ReadClearingImage() => clearPixels = Owner.Sprite is { } shown ? shown.Texture?.Copy() ?? shown.ToTexture() : null;

    public void UpdateTexture()
    {
        textureNeedsUpdate = false;
        drawingTexture.Apply();
    }

    public Texture GetCanvasAsTexture() => drawingTexture.Copy();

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
        var gridSize = gridResolution == 0 ? 0 : texWidth / gridResolution;
        return gridSize == 0 ? 0 : gridSize * (val / gridSize);
    }

    protected override void OnCreated()
    {
        Validate();
        SetUp();
    }

    protected override void OnDestroyed() => (drawingTexture, clearPixels, lockMaskPixels) = (new(0, 0), null, []);

    private Vector2 PixelSize => new(texWidth, texHeight);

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
        Warn(targetTexture != MainTexture, $"Fatal error: Current shader doesn't have a property: '{targetTexture}'");
        Warn(
            getAreaSize && !(useThreshold && useMaskLayerOnly),
            "getAreaSize is enabled, but both useThreshold or useMaskLayerOnly are not enabled, getAreaSize might not work");
        Warn(paintLayerMask == 0, "paintLayerMask is set to 'nothing', assign same layer where the drawing canvas is");
        if (overrideResolution)
        {
            overrideWidth = ValidOverride(overrideWidth, "overrideWidth");
            overrideHeight = ValidOverride(overrideHeight, "overrideHeight");
            Warn(resolutionScaler != 1, "Cannot use resolutionScaler with OverrideResolution, setting resolutionScaler to default (1)");
            resolutionScaler = 1;
        }
    }

    private void SetUp()
    {
        preview ??= Owner.Find<Line>() is { } line ? new LinePreview(line, previewLineCircle) : null;
        DeriveBrushSizes();
        UpdateLineModePreviewObjects();
        Warn(connectBrushStokes, "Custom mesh used, but connectBrushStokes is enabled, it can cause problems on the mesh borders wrapping");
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
            usingClearingImage && overrideResolution,
            "overrideResolution is not used, when canvas texture is assiged to material, we need to use the texture size");
        drawingTexture = clearPixels?.Copy() ?? BlankTexture();
        Owner.Sprite = Sprite.From(drawingTexture);
        lockMaskPixels = useLockArea ? new byte[drawingTexture.Pixels.Length] : [];
        if (drawMode == DrawMode.Shapes)
        {
            ReadCurrentCustomBrush();
        }

        ClearImage();
        if (isInitialAlphaZero)
        {
            ClearImageWithAlphaZero();
        }
    }

    private void DeriveBrushSizes() =>
        (brushSizeX1, brushSizeXbrushSize, brushSizeX4) = (2 * brushSize, brushSize * brushSize, 4 * brushSize * brushSize);

    private Texture BlankTexture()
    {
        if (!overrideResolution)
        {
            var size = Screen.Size * resolutionScaler + canvasSizeAdjust * (scaleAdjust * Screen.Height / ReferenceHeight);
            return new Texture((int)size.X, (int)size.Y);
        }

        Warn(Math.Max(overrideWidth, overrideHeight) > LargestSide, "overrideWidth or overrideWidth is invalid - clamping to 4 or 4096");
        return new Texture(Math.Clamp(overrideWidth, SmallestSide, LargestSide), Math.Clamp(overrideHeight, SmallestSide, LargestSide));
    }
}
