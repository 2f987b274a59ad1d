using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Studio.Salon;

/// <summary>The colouring brush: it colours a blank copy of its sprite, and logs once when its counter passes 73 % of the shape.</summary>
public sealed class TestingColor : PixelPainter
{
    private const int DonePercent = 73;

    private bool pixelCountStop;

    public TestingColor() => SelectedColor = new Colour(1, 0, 0);

    public static TestingColor? ca => Live<TestingColor>.Current;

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
        if (!pixelCountStop && TotalPixel / 100 * DonePercent < PixelCount)
        {
            Log.Info("done");
            pixelCountStop = true;
        }

        base.OnFrame();
    }
}
