/*
 * Draws small scenes and reads single pixels back to check sprites, masks, lines, canvases, labels
 * and textures. The shapes come from one inline SVG, where 100 SVG units make one world unit and y
 * points down while the world's y points up. Seen renders the scene as it stands with a fresh
 * Renderer and samples one world point. Tests about what carries over between frames keep one
 * Renderer instead and sample its screenshots through Pixel. A scene must be arranged before the
 * call that draws it, since a finished screenshot does not follow later changes.
 */
namespace CalmClinic.Engine.Tests;

public sealed class DrawingTests : WorldFixture
{
    /// <summary>
    /// In world units the square spans -1 to 1 on both axes and half is its left part, so x = -0.5
    /// is covered by half and x = 0.5 is not. The square is white, so a tint shows as exactly its
    /// own colour. The odd sprite is refused only when it is asked for, not when the whole text is
    /// parsed.
    /// </summary>
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs><clipPath id="left"><rect x="-100" y="-100" width="100" height="200"/></clipPath></defs>
          <g id="square"><rect x="-100" y="-100" width="200" height="200" fill="#FFF"/></g>
          <g id="flag" transform="translate(100 -200) rotate(90)" data-tip="50 -20"><path d="M0 0H100V-100Z" fill="#F00"/></g>
          <g id="half"><use href="#square" clip-path="url(#left)"/></g>
          <g id="spike"><path d="M-35 0L0 -100L35 0" fill="none" stroke="#F00" stroke-width="40"/></g>
          <g id="blank"/>
          <g id="odd"><image href="photo.png"/></g>
        </svg>
        """;

    private static readonly Colour Red = "#F00", Green = "#0F0", Blue = "#00F";
    private readonly Art art = Art.Parse("fixture", Svg);

    [Fact]
    public void ASpriteKnowsItsBoundsPlacementPointsAndOutline()
    {
        var flag = Scene.Add(art["flag"]).With(new HitBox { FollowsOutline = true });

        AssertNear(new(1, 2), flag.Position);
        // The tip (50, -20) turned by 90 degrees is (20, 50), and moved by (100, -200) it is (120,
        // -150), which is (1.2, 1.5) with y up.
        AssertNear(new(1.2f, 1.5f), flag.AddAtPoint("tip").Position);
        AssertNear(new(1, 2), art["half"].Bounds.Size);
        // The flag is a triangle with local corners (0, 0), (1, 0) and (1, 1). Both points lie in
        // its bounding box, but only (0.8, 0.2) is below the diagonal, so a plain box would fail
        // the second check.
        Assert.True(flag.Collider.Contains(flag.ToWorld(new(0.8f, 0.2f))));
        Assert.False(flag.Collider.Contains(flag.ToWorld(new(0.2f, 0.8f))));
        Assert.Contains("fixture.svg, sprite odd: unsupported element <image>", Assert.Throws<FormatException>(() => art["odd"]).Message);
    }

    [Fact]
    public void LayerThenOrderThenTreeOrderDecideWhatIsInFront()
    {
        // Red has the lowest order and is first in the tree, so only its layer can bring it to the
        // front. Each later step takes away the rule that decided before and leaves the next one
        // to decide.
        var red = Square(Red).On(SortingLayer.Tools, -5);
        var green = Square(Green).Ordered(3);
        Square(Blue);
        Assert.Equal(Red, Seen(0, 0));

        red.Layer = null;
        Assert.Equal(Green, Seen(0, 0));
        green.Order = null;
        Assert.Equal(Blue, Seen(0, 0));
        // The rectangle is on the Background layer and its canvas comes first in the tree, yet it
        // must cover the blue sprite: neither rule puts canvas content behind the sprites.
        Scene.AddCanvas().AddRect(Red, 50, 50).On(SortingLayer.Background).Parent!.SiblingIndex = 0;
        Assert.Equal(Red, Seen(0, 0));
    }

    [Theory]
    [InlineData(Masking.Inside, false)]
    [InlineData(Masking.Inside, true)]
    [InlineData(Masking.Outside, false)]
    [InlineData(Masking.Outside, true)]
    public void SpritesAndLinesMaskOnlyWhatIsScopedToThem(Masking masking, bool byLine)
    {
        var mask = new Mask();
        // This mask has no source, so blue is shown whole. It would lose its left part if the
        // source below reached sprites that use another mask.
        Square(Blue).MaskedBy(new Mask(), Masking.Outside);
        Square(Red).MaskedBy(mask, masking);
        var source = byLine ? Scene.Add("Stroke").With(new Line()) : Scene.Add(art["half"]);
        // A sprite source has no Line, so the null-conditional call skips it. The line runs down x
        // = -0.5 and therefore covers the same sample point as the half sprite.
        source.AsMaskFor(mask).Find<Line>()?.SetPoints(new(-0.5f, -1), new(-0.5f, 1));
        var (within, without) = masking == Masking.Inside ? (Red, Blue) : (Blue, Red);

        Assert.Equal((within, without), (Seen(-0.5f, 0), Seen(0.5f, 0)));
        // With its only source hidden the mask covers nothing: Inside then shows no red at all and
        // Outside shows all of it, so both points look alike.
        source.Hide();
        Assert.Equal(without, Seen(-0.5f, 0));
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(30, false, 1)]
    [InlineData(0, true, 1)]
    [InlineData(45, false, 0.5f)]
    public void ATintColoursASpriteHoweverItIsTurnedMirroredOrFaded(float degrees, bool mirrored, float opacity)
    {
        Square(Blue);
        var square = Square("#FF8000").Scaled(0.5f, 1.5f).Turned(degrees);
        square = mirrored ? square.Mirrored() : square;
        square.Opacity = opacity;
        // The second tint must replace the first. Multiplying green by red would give black.
        Square(Green).Scaled(0.2f).At(3, 0).Tinted(Red);

        // At opacity 0.5 the expected colour lies halfway between blue and orange, and the
        // tolerance of 0.02 leaves room for rounding in the blend. The point (0.9, 0.9) is outside
        // the narrow rectangle at each of the tested angles.
        var seen = Seen(0, 0);
        var expected = Colour.Mix(Blue, "#FF8000", opacity);
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f, $"{seen} where {expected} was drawn");
        Assert.Equal((Blue, Red), (Seen(0.9f, 0.9f), Seen(3, 0)));
    }

    [Theory]
    [InlineData("#FFF")]
    [InlineData("#0F0")]
    public void APictureTurnedAndZoomedPastTheScreenLiesWhereItsMatrixPutsIt(string tint)
    {
        // Reaching past the screen on every side, it is drawn through a shader: as an image the graphics card misplaced it.
        Square(Blue).Scaled(20);
        Scene.Add(art["half"]).Scaled(8).Turned(30).Tinted(tint);
        // Turns a point of the unturned picture into its place in the world, so (0, 3) on the
        // picture's edge becomes about (-1.5, 2.6).
        Vector2 At(float x, float y) => Vector2.Transform(new(x, y), Matrix3x2.CreateRotation(MathF.PI / 6));

        (Colour, Colour, Colour, Colour) expected = (tint, Blue, tint, Blue);
        // The last two points lie 0.15 to either side of the edge and 3 units from the centre,
        // where a small error in angle or position already swaps the colours.
        Assert.Equal(expected, (Seen(At(-2, 0)), Seen(At(2, 0)), Seen(At(-0.15f, 3)), Seen(At(0.15f, 3))));
    }

    [Fact]
    public void ARasterIsMovedToTheScreenOnceAndDrawnFromThereUntilThePictureChanges()
    {
        var moves = 0;
        // The hook hands back a red image whatever it is given, so red on the screen proves that
        // the drawing used the hook's result and not the texture's own pixels.
        World.Current.Pictures.MoveToScreen = image =>
        {
            moves++;
            using var surface = SkiaSharp.SKSurface.Create(image.Info);
            surface.Canvas.Clear(SkiaSharp.SKColors.Red);
            return surface.Snapshot();
        };
        var photo = new Texture(4, 4);
        Scene.Add(Sprite.From(photo)).Scaled(100);

        // The tuple is evaluated from left to right, so the count is read after both renderings.
        // Each uses a new Renderer, so the moved image must be kept outside the renderer.
        Assert.Equal((Red, Red, 1), (Seen(0, 0), Seen(0.5f, 0.5f), moves));
        photo.Apply();
        Assert.Equal((Red, 2), (Seen(0, 0), moves));
    }

    [Fact]
    public void ALargePhotoLongAtRestFarSmallerThanItselfIsKeptSmallerAndIsWholeAgainWhenItGrows()
    {
        using var renderer = new Renderer();
        var widths = new List<int>();
        // Returning null moves nothing, and the photo must still be drawn. The list records the
        // width of each image offered, which tells whether the whole photo or a smaller copy was
        // in use.
        World.Current.Pictures.MoveToScreen = image =>
        {
            widths.Add(image.Width);
            return null;
        };
        var photo = new Texture(1024, 1024);
        for (var x = 0; x < photo.Width; x++)
        {
            for (var y = 0; y < photo.Height; y++)
            {
                photo[x, y] = x < photo.Width / 2 ? Red : Blue;
            }
        }

        photo.Apply();
        var shown = Scene.Add(Sprite.From(photo)).Scaled(0.2f);
        Texture shot = null!;
        // The same renderer has to see the photo unchanged over many frames before the smaller
        // copy takes over. The first width is still the full 1024.
        for (var frame = 0; frame < 40; frame++)
        {
            shot = renderer.Screenshot();
        }

        Assert.Equal((1024, Red, Blue), (widths[0], Pixel(shot, -0.05f, 0), Pixel(shot, 0.05f, 0)));
        Assert.InRange(widths[^1], 1, 400);

        // Growing must bring back the full width in the very next screenshot, without another
        // period of waiting.
        shown.Scaled(1);
        shot = renderer.Screenshot();
        Assert.Equal((1024, Red, Blue), (widths[^1], Pixel(shot, -0.02f, 0), Pixel(shot, 0.02f, 0)));
    }

    [Theory]
    [InlineData("tint")]
    [InlineData("move")]
    [InlineData("hide")]
    [InlineData("sprite")]
    [InlineData("order")]
    [InlineData("camera")]
    public void PicturesThatHaveSettledAtTheBackShowAChangeInTheVeryNextFrame(string change)
    {
        using var renderer = new Renderer();
        Colour At(float x, float y) => Pixel(renderer.Screenshot(), x, y);
        Square(Blue).Scaled(9);
        var middle = Square(Red);
        var front = Square(Green).At(3, 0).Scaled(0.5f);
        // Each At call takes a screenshot, so this makes twelve unchanged frames on one renderer
        // before anything changes.
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.Equal((Red, Green), (At(0, 0), At(3, 0)));
        }

        // Each arm makes its change and then yields the colour now due at the origin, as the
        // pattern with var matches whatever it is given. In the sprite case half moves to x = 2
        // and covers 1 to 2, baring the blue. In the camera case the origin lands where green
        // stood before, so a stale frame would show green.
        var expected = change switch
        {
            "tint" => middle.Tinted(Green) is var _ ? Green : default,
            "move" => middle.At(-5, 0) is var _ ? Blue : default,
            "hide" => middle.Also(it => it.Hide()) is var _ ? Blue : default,
            "sprite" => middle.Also(it => it.View.Sprite = art["half"]).At(2, 0) is var _ ? Blue : default,
            "order" => front.At(0, 0) is var _ ? Green : default,
            _ => Camera.Main.Owner.At(-3, 0) is var _ ? Red : default,
        };
        Assert.Equal(expected, At(0, 0));
    }

    [Theory]
    [InlineData("fill")]
    [InlineData("pivot")]
    [InlineData("text")]
    public void RectanglesAndTextThatHaveSettledAtTheBackShowAChangeInTheVeryNextFrame(string change)
    {
        using var renderer = new Renderer();
        Colour At(float x, float y) => Pixel(renderer.Screenshot(), x, y);
        var canvas = Scene.AddCanvas();
        canvas.AddRect(Blue, 720, 1280);
        var middle = canvas.AddRect(Red, 300, 300).Image;
        var text = canvas.AddLabel("", 30, Green, 300).At(0, 300).Label;
        // After these frames one property changes and the other two are set to the values that
        // leave the picture as it was. A fill of 0 or a pivot of 2 widths bares the blue at the
        // centre, while text leaves the red there.
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.Equal(Red, At(0, 0));
        }

        (middle.Fill, middle.Pivot, text.Text) = (change == "fill" ? 0 : 1, change == "pivot" ? new(2, 0.5f) : Anchor.Centre, change == "text" ? change : "");
        Assert.Equal(change == "text" ? Red : Blue, At(0, 0));
        var shot = renderer.Screenshot();
        var line = Camera.Main.ToScreen(new(0, 3));
        // The label's line is searched over 300 by 40 pixels, because where a glyph puts its ink
        // depends on the font. Only the label is green, so one strong green pixel is enough.
        var inked = Enumerable.Range(-150, 300).Any(x => Enumerable.Range(-20, 40).Any(y => shot[(int)line.X + x, (int)line.Y + y].G > 0.5f));
        Assert.Equal(change == "text", inked);
    }

    [Fact]
    public void ASoftLineShowsEachNewPointInTheNextFrameAndFadesAtItsEdge()
    {
        using var renderer = new Renderer();
        Colour At(float x, float y) => Pixel(renderer.Screenshot(), x, y);
        Square(Blue).Scaled(9);
        var line = Scene.Add("Airbrush").Attach(new Line { Width = 1, Softness = 0.8f, Tint = Red });
        line.SetPoints(new(-2, 0), new(-1, 0));
        Assert.Equal((Red, Blue), (At(-1.5f, 0), At(1.5f, 0)));

        line.Add(new(2, 0));
        // This is the first screenshot after the point was added, so it also proves that no frame
        // is lost. At 0.4 from the middle of a line with half width 0.5 the red must be partly
        // blended with the blue.
        var edge = At(1.5f, 0.4f);
        Assert.Equal(Red, At(1.5f, 0));
        Assert.True(edge.R is > 0.05f and < 0.95f && edge.B is > 0.05f and < 0.95f, $"{edge} at the soft edge");
    }

    [Fact]
    public void InkFollowsGrowthMovementZoomAndRemovalBetweenFrames()
    {
        using var renderer = new Renderer();
        Colour At(float x, float y) => Pixel(renderer.Screenshot(), x, y);
        var mask = new Mask();
        Square(Blue).Scaled(9);
        Square(Red).Scaled(9).MaskedBy(mask, Masking.Inside);
        var strokes = Scene.Add("Strokes");
        // Both lines feed one mask, and the red shows only where there is ink. A single point
        // already counts as a dot.
        var (first, second) = (strokes.Add("1").Attach(new Line { MaskFor = mask }), strokes.Add("2").Attach(new Line { MaskFor = mask }));
        first.Add(Vector2.Zero);
        second.Add(new(-2, 2));
        Assert.Equal((Red, Blue), (At(0, 0), At(3, 0)));

        first.Add(new(6, 0));
        Assert.Equal(Red, At(3, 0));
        // Points are relative to their line, so moving the parent carries the ink along: the
        // second dot goes from (-2, 2) to (-2, -1), where the last check looks for it after the
        // first line is gone.
        strokes.At(0, -3);
        Assert.Equal((Blue, Red), (At(3, 0), At(3, -3)));
        Camera.Main.Size = 12;
        Assert.Equal(Red, At(6, -3));
        first.Owner.Destroy();
        Assert.Equal((Blue, Red), (At(3, -3), At(-2, -1)));
    }

    [Fact]
    public void ACloseUpIsSharpWhereverTheCameraLooks()
    {
        Camera.Main.Background = Blue;
        Square(Red).Scaled(4);
        Assert.Equal(Red, Seen(0, 0));

        Camera.Main.Size = 0.2f;
        // The samples lie only 0.0012 units to either side of the edge at 4 or -4. The square was
        // drawn at the ordinary zoom before, and a coarse raster kept from then would blur or
        // shift the edge.
        foreach (var edge in (float[])[4, -4])
        {
            Camera.Main.Owner.At(edge, 0);
            Assert.Equal((Red, Blue), (Seen(edge * 0.9997f, 0), Seen(edge * 1.0003f, 0)));
        }
    }

    [Fact]
    public void MirroringRecolouringAndAlphaBelowZero()
    {
        Camera.Main.Background = Blue;
        var half = Scene.Add(art.Recoloured(("#FFF", Green))["half"]).Mirrored();
        Assert.Equal((Blue, Green), (Seen(-0.5f, 0), Seen(0.5f, 0)));

        // The value must be kept as given and not be clamped to zero, while the drawing treats it
        // as invisible.
        half.FadeTo(-0.01f, 0);
        Step();
        Assert.Equal((-0.01f, Blue), (half.Visual.Alpha, Seen(0.5f, 0)));
    }

    /// <summary>
    /// With a fill of 0.3 an image from -1 to 1 shows 0.6 units: x up to -0.4 from the left, or y
    /// down to 0.4 from the top. The radial kind sweeps 108 degrees, which reaches the upper right
    /// but not the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillKind.FromLeft, -0.8f, 0, 0.3f, 0)]
    [InlineData(FillKind.FromTop, 0, 0.8f, 0, -0.3f)]
    [InlineData(FillKind.Radial, 0.5f, 0.5f, -0.5f, 0.5f)]
    public void AnImageFillsFromItsStart(FillKind kind, float inX, float inY, float outX, float outY)
    {
        Camera.Main.Background = Blue;
        var image = Scene.AddCanvas().AddImage(art["square"]).Tinted(Red).Image;
        (image.FillKind, image.Fill) = (kind, 0.3f);

        Assert.Equal((Red, Blue), (Seen(inX, inY), Seen(outX, outY)));
    }

    [Fact]
    public void ACaptureIsTransparentAndLeavesOutToolsAndInterface()
    {
        Square(Red).At(0, 3);
        Square(Green).On(SortingLayer.Tools).Scaled(9);
        Scene.AddCanvas().AddRect(Blue);

        // The green square and the blue rectangle would each cover both sample points, so an alpha
        // of 0 at (0, -3) shows that they and the background are left out.
        var capture = Camera.Main.Capture();

        Assert.Equal((Red, 0), (Pixel(capture, 0, 3), Pixel(capture, 0, -3).A));
    }

    [Fact]
    public void ATextureHasRowZeroAtTheBottomOnScreenAndInFiles()
    {
        var texture = art["square"].ToTexture(pixelsPerUnit: 10);
        Scene.Add(Sprite.From(texture, pixelsPerUnit: 10));
        Assert.Equal(Colour.White, Seen(0, -0.8f));

        // The texture is 20 by 20 pixels, and i runs along the rows from the bottom: i = 47 is
        // column 7 of row 2. Rows 0 to 4 become red, which is y from -1 to -0.5 on the screen.
        for (var i = 0; i < 20 * 5; i++)
        {
            texture[i % 20, i / 20] = Red;
        }

        texture.Apply();
        Assert.Equal((Red, Colour.White), (Seen(0, -0.8f), Seen(0, 0.8f)));
        // PNG keeps each pixel exactly, while JPEG is only held to be nearly red. A picture longer
        // than the allowed side, here 20 against 19, and bytes that are no picture give null
        // instead of an exception.
        Assert.Equal(texture.Pixels, Texture.Decode(texture.ToPng())!.Pixels);
        Assert.InRange(Texture.Decode(texture.ToJpg())![10, 1].G, 0, 0.1f);
        Assert.Null(Texture.Decode(texture.ToPng(), longestSide: 19));
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Fact]
    public void ALabelWrapsShrinksToFitAndCountsCharactersWithoutTags()
    {
        var label = Scene.AddCanvas().AddLabel("<b>Well</b> done, <color=#F00>doctor</color> <3", 40, Red, 220, 200).Label;
        // The final <3 is not a tag and stays in the text.
        Assert.Equal("Well done, doctor <3", label.PlainText);
        Assert.Equal(100, label.TextSize.Y);

        // The text was 100 high, so it can only fit into 60 by being made smaller.
        label.Size = new(120, 60);
        Assert.True(label.TextSize is { X: <= 120, Y: <= 60 });
    }

    /// <summary>
    /// A scale of zero gives a matrix without an inverse, and the blank sprite has no shape at all.
    /// Neither may switch off the mask or spoil what half still cuts away.
    /// </summary>
    [Theory]
    [InlineData("square", 0)]
    [InlineData("blank", 1)]
    public void AMaskSpriteThatCoversNothingLeavesTheOthersAtWork(string sprite, float scale)
    {
        var mask = new Mask();
        Square(Red).MaskedBy(mask, Masking.Outside);
        Scene.Add(art["half"]).AsMaskFor(mask);
        Scene.Add(art[sprite]).Scaled(scale).AsMaskFor(mask);

        Assert.Equal((Camera.Main.Background, Red), (Seen(-0.5f, 0), Seen(0.5f, 0)));
    }

    [Fact]
    public void AnImageOfABlankSpriteShowsNothing()
    {
        Scene.AddCanvas().AddImage(art["blank"], 100, 100);

        Assert.Equal(Camera.Main.Background, Seen(0, 0));
    }

    [Fact]
    public void AMaskedSpriteSeenFarSmallerThanItsRasterStaysWithinItsEdge()
    {
        using var renderer = new Renderer();
        var skin = new Mask();
        var shard = Square(Red).MaskedBy(skin, Masking.Outside);
        var sunk = Scene.Add(art["half"]);
        sunk.View.MaskFor = skin;
        renderer.Screenshot();

        // Now drawn from reduced copies of the rasters that were made for them at full size.
        shard.Scaled(0.2f);
        sunk.Scaled(0.2f);
        Camera.Main.Background = Blue;
        var shot = renderer.Screenshot();
        // At a fifth of the size the square reaches 0.2 from the centre, and half cuts away its
        // left side. The mask's source is white but must not be drawn itself, so blue is seen at
        // -0.1.
        Assert.Equal((Red, Blue, Red), (Pixel(shot, 0.1f, 0), Pixel(shot, -0.1f, 0), Pixel(shot, 0.15f, 0.15f)));
    }

    /// <summary>
    /// The corner is at y = 1. With a stroke 0.4 wide its mitre reaches about 1.6, while a bevel
    /// would end near 1.07, so 1.35 is red only if the point is kept.
    /// </summary>
    [Fact]
    public void TheMitreOfASharpCornerIsNotCutOff()
    {
        Scene.Add(art["spike"]);

        Assert.Equal(Red, Seen(0, 1.35f));
    }

    /// <summary>
    /// The point is converted with the camera as it is now, so the picture must be read before the
    /// camera moves or zooms again.
    /// </summary>
    private static Colour Pixel(Texture picture, float x, float y)
    {
        var point = Camera.Main.ToScreen(new(x, y));
        return picture[(int)point.X, (int)point.Y];
    }

    private static Colour Seen(Vector2 at) => Seen(at.X, at.Y);

    /// <summary>
    /// The new renderer has no earlier frames, so nothing here counts as settled. Rasters kept by
    /// the world do carry over between calls.
    /// </summary>
    private static Colour Seen(float x, float y)
    {
        using var renderer = new Renderer();
        return Pixel(renderer.Screenshot(), x, y);
    }

    private SceneObject Square(Colour colour) => Scene.Add(art["square"]).Tinted(colour);
}
