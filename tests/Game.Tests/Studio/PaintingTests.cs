/*
 * Checks painting at the level of single pixels: the masking canvas, the PixelPath that spaces its
 * stamps, and the TestingColor brush. Most tests put a component on a square picture from Picture,
 * paint by direct calls or by dragging, and read alpha values back. With the default settings a
 * stamp clears alpha to 0, so a 0 marks a painted pixel.
 */
using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;
using CalmClinic.Game.Studio.Salon;

namespace CalmClinic.Game.Tests.Studio;

public class PaintingTests
{
    /// <summary>
    /// The picture has 200 by 200, or 40,000, pixels. The pixel positions and the 29,200 limit
    /// below depend on this size.
    /// </summary>
    private const int Side = 200;

    [Fact]
    public void CoverageIsReportedEveryThirtiethStampFromMinusToPlusAHundred()
    {
        using var player = Open(new OlvennMasking(), out var canvas);
        var reports = new List<float>();
        canvas.OnPrecentageAlphaChange += reports.Add;

        // The first 30 stamps land off the canvas and end in a report of -100; the next 30 cover
        // it and end in 100. Stopping at 89 leaves the third report, due at stamp 90, just out of
        // reach.
        for (var stamp = 0; stamp < 89; stamp++)
        {
            canvas.SetBrushSize(stamp < 30 ? 1 : Side);
            canvas.DrawCircle(stamp < 30 ? -50 : Side / 2, Side / 2);
        }

        Assert.Equal([-100, 100], reports);
    }

    [Fact]
    public void FullAlphaBringsThePicturesOwnAlphaBack()
    {
        using var player = Open(new OlvennMasking { isInitialAlphaZero = true }, out var canvas);

        canvas.SetPaintColor(Colour.White);
        canvas.DrawCircle(0, 0);

        // The stamped corner returns to the picture's own 200, not to 255, while the far corner
        // keeps the initial 0.
        Assert.Equal((200, 0), (canvas.drawingTexture.AlphaAt(0, 0), canvas.drawingTexture.AlphaAt(Side - 1, 1)));
    }

    /// <summary>
    /// A radius of 10 centred on row 0 clears from row 1 upwards. A radius of 300 makes a 600-pixel
    /// brush on a 200-pixel canvas, which must work without failing and clears row 0 too.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(300, 0)]
    public void ACustomBrushSparesTheBottomRowAndMayBeLargerThanTheCanvas(int radius, int lowestRow)
    {
        var brush = new Texture(radius * 2, radius * 2);
        Array.Fill(brush.Pixels, byte.MaxValue);
        using var player = Open(new OlvennMasking { customBrushes = [brush], brushAlphaStrength = 1 }, out var canvas);

        canvas.DrawCustomBrush(Side / 2, 0);

        Assert.Equal(lowestRow, Enumerable.Range(0, Side).First(y => canvas.drawingTexture.AlphaAt(Side / 2, y) == 0));
    }

    /// <summary>
    /// With a spacing of 6 the start pixel counts as well: (5, 0) visits six pixels and gives no
    /// stamp, (6, 0) visits seven and gives one. Diagonals go one axis at a time, so (-10, 10)
    /// visits 21 pixels and gives three.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(-10, 10, 3)]
    [InlineData(0, -13, 2)]
    public void ALineStampsEverySeventhPixelOfItsSteps(int x, int y, int stamps)
    {
        var count = 0;
        foreach (var _ in new PixelPath((0, 0), (x, y), spacing: 6))
        {
            count++;
        }

        Assert.Equal(stamps, count);
    }

    [Theory]
    [InlineData(DrawMode.Brush, false, false)]
    [InlineData(DrawMode.Brush, true, false)]
    [InlineData(DrawMode.Line, false, true)]
    [InlineData(DrawMode.Line, true, true)]
    public void ADetourOffTheCanvasLeavesAGapExceptInLineMode(DrawMode mode, bool touch, bool joined)
    {
        using var player = Open(new OlvennMasking { drawMode = mode, enableTouch = touch }, out var canvas);

        // The drag leaves over the top edge on the left and comes back on the right. Pixel (30,
        // 160) lies at its start; (100, 170) lies midway between the two sides and is cleared when
        // the canvas joins them.
        player.Drag(new Vector2(-0.7f, 0.6f), new Vector2(-0.7f, 2), new Vector2(0.7f, 2), new Vector2(0.7f, 0.6f));

        Assert.Equal(0, canvas.drawingTexture.AlphaAt(30, 160));
        Assert.Equal(joined, canvas.drawingTexture.AlphaAt(100, 170) == 0);
    }

    [Fact]
    public void AnImpossibleWidthIsLoggedAndClamped()
    {
        var canvas = new OlvennMasking { overrideResolution = true, overrideWidth = 9000, overrideHeight = 8 };
        using var player = Player.In(scene => scene.Add("Canvas").With(new SpriteView()).WithBox(1, 1).With(canvas));

        // The width of 9000 is replaced by 4, while the valid height of 8 is kept.
        Assert.Equal((4, 8), (canvas.texWidth, canvas.texHeight));
        Assert.Contains(player.Platform.Lines, line => line.Message == "Invalid overrideWidth:9000");
    }

    [Fact]
    public void TheColouringBrushStopsAtThePicturesEdgeAndGoesBackToItsRest()
    {
        TestingColor painter = null!;
        using var player = Player.In(scene => painter = scene.Add(Picture()).WithBox()
            .Attach(new TestingColor { BurshDrag = scene.Add("Brush").At(TestingColor.Rest).WithBox(1, 1) }));

        player.Drag(TestingColor.Rest, new Vector2(0, 0.95f), new Vector2(0.99f, 0.99f));

        Assert.Equal(new Colour(1, 0, 0), painter.maskedSprite![Side - 1, Side - 1]);
        // Pixel 1 of the same top row must stay transparent, so paint that runs over the right
        // edge may not come back in on the left.
        Assert.Equal((0, Side * Side), (painter.maskedSprite.AlphaAt(1, Side - 1), painter.totalPixel));
        Assert.Equal(TestingColor.Rest, painter.burshDrag.Position);
    }

    /// <summary>
    /// 73 percent of 40,000 is 29,200. The counter has to pass that number, so 29,200 stays silent
    /// and 29,201 logs "done" once.
    /// </summary>
    [Theory]
    [InlineData(29200, 0)]
    [InlineData(29201, 1)]
    public void TheColouringIsDoneOnceItsCounterPassesSeventyThreePercent(int pixelCount, int reports)
    {
        using var player = Player.In(scene => scene.Add(Picture()).WithBox()
            .Attach(new TestingColor { BurshDrag = scene.Add("Brush").WithBox(1, 1), pixelCount = pixelCount }));

        player.Wait(0.1f);

        Assert.Equal(reports, player.Platform.Lines.Count(line => line.Message == "done"));
    }

    private static Sprite Picture()
    {
        var picture = new Texture(Side, Side);
        Array.Fill(picture.Pixels, (byte)200);
        return Sprite.From(picture);
    }

    private static Player Open(OlvennMasking settings, out OlvennMasking canvas)
    {
        // The same object is handed back, which lets a test write its settings inline and still
        // keep a reference to the canvas.
        canvas = settings;
        return Player.In(scene => scene.Add(Picture()).WithBox().With(settings));
    }
}
