using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Studio.Salon;

/// <summary>The colouring brush: it colours a blank copy of its sprite, and logs once when its counter passes 73 % of the shape.</summary>
public sealed class TestingColor : PixelPainter
{
    private const int DonePercent = 73;

    private bool pixelCountStop;

    public TestingColor() => selectedColor = new Colour(1, 0, 0);

    public static TestingColor? ca => Live<TestingColor>.Current;

    public Colour selectedColor
    {
        get => SelectedColor;
        set => SelectedColor = value;
    }

    /// <summary>The brush, which a touch that begins on it carries.</summary>
    public SceneObject burshDrag => BurshDrag;

    /// <summary>The brush's footprint: its pixels of full alpha are stamped.</summary>
    public Texture dummyTexture
    {
        get => DummyTexture;
        init => DummyTexture = value;
    }

    /// <summary>The blank copy that is coloured; null until the first frame.</summary>
    public Texture? maskedSprite => MaskedSprite;

    /// <summary>The pixels of the shape.</summary>
    public int totalPixel => TotalPixel;

    /// <summary>Nothing in the game advances it: whatever a scene binds to it does.</summary>
    public int pixelCount
    {
        get => PixelCount;
        set => PixelCount = value;
    }

    public static Vector2 Rest => new(-2.6f, -0.3f);

    protected override Vector2 BrushRest => Rest;

    protected override void OnEnabled() => Live<TestingColor>.Current = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BurshDelay();
    }

    protected override void OnFrame()
    {
        if (!pixelCountStop && totalPixel / 100 * DonePercent < pixelCount)
        {
            Log.Info("done");
            pixelCountStop = true;
        }

        base.OnFrame();
    }
}
