/*
 * Lays a varied scene, changes one thing in it, and compares what the renderer draws through its
 * shortcuts with a plain drawing of the same frame. Lay builds the scene and returns its parts in
 * a Laid record, through which Change finds the part to alter by the name of the change. Settle
 * first draws a run of frames with nothing changing, and AssertPlainFor then steps, draws and
 * compares frame by frame. The order matters: a scene has to be laid and settled before it is
 * changed, or there is no settled cache to put to the test.
 */
namespace CalmClinic.Engine.Tests;

/// <summary>
/// Each shortcut of the renderer holds its result against a renderer that takes none, in every frame after a change, long after
/// the caches have settled again.
/// </summary>
public sealed class ShortcutTests : WorldFixture
{
    /// <summary>
    /// Frames drawn with nothing changing before a test makes its change. With too few, the caches
    /// would still be filling when the change comes, and a stale one could go unseen.
    /// </summary>
    private const int FramesToSettle = 8;
    private const int FramesAfter = 6;

    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="square"><rect x="-100" y="-100" width="200" height="200" fill="#FFF"/></g>
          <g id="ring"><circle r="80" fill="none" stroke="#FFF" stroke-width="30"/></g>
          <g id="lashes"><path d="M-90 0Q-60 -70 90 0L90 -60" fill="none" stroke="#4A3B52" stroke-width="14"/></g>
        </svg>
        """;

    private static readonly Colour Red = "#F00", Green = "#0F0", Blue = "#00F", Gold = "#FFC247";
    private readonly Art art = Art.Parse("fixture", Svg);

    public static TheoryData<string> Changes =>
    [
        "tint", "fade", "move", "hide", "show", "sprite", "flip", "order", "camera move", "camera zoom",
        "camera zoom out", "line grows", "line cleared", "mask grows", "photo painted", "atlas tint", "text", "fill", "cover fades",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryFrameAfterAChangeLooksAsIfDrawnPlainly(string change)
    {
        var scene = Lay();
        using var check = new ShortcutCheck(360, 640);
        Settle(check);

        Change(scene, change);
        AssertPlainFor(check, FramesAfter);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeUndoneBeforeTheCachesSettleLeavesNothingBehind(string change)
    {
        var scene = Lay();
        using var check = new ShortcutCheck(360, 640);
        Settle(check);

        // Two frames of the change, then back to what had settled: none of it may linger.
        Change(scene, change);
        // Two frames are well short of the 8 that Settle takes, so the second change comes while
        // the caches are still adapting to the first.
        AssertPlainFor(check, 2);
        Change(scene, change);
        // 8 + 6 = 14 frames are compared one by one, which covers the caches settling anew and a
        // while beyond.
        AssertPlainFor(check, FramesToSettle + FramesAfter);
    }

    [Fact]
    public void ASceneSwappedForOneOfAsManyVisualsShowsTheNewOne()
    {
        Other = scene =>
        {
            // The camera has to come first, because Lay takes the current camera as given.
            scene.AddCamera();
            // The room colour is all that differs from the scene laid below, so a renderer that
            // told scenes apart by their number of visuals would go on showing Blue.
            Lay(scene, Gold);
        };
        Lay();
        using var check = new ShortcutCheck(360, 640);
        Settle(check);

        Stage.Load("Other");
        AssertPlainFor(check, FramesToSettle + FramesAfter);
    }

    [Fact]
    public void APictureThatDriftsAtTheBackIsNeverPutOnWholePixels()
    {
        // The settled backdrop asks for each raster at the back as well as the drawing does: the second look in a frame is no
        // sign that the picture has come to rest, and one put on whole pixels while it drifts is seen to step.
        var drifting = Scene.Add(art["square"]).At(0.004f, 0);
        // Both renderers draw the same world, so what sets them apart is the shortcuts they are
        // given: quick takes the default, plain is handed KeptRasters.
        using var quick = new Renderer();
        using var plain = new Renderer(shortcuts: Shortcuts.KeptRasters);
        for (var frame = 1; frame <= FramesAfter; frame++)
        {
            // Moves on by 0.003 a frame, from 0.004 to 0.022 after six, so the picture is never
            // twice in one place within the loop.
            drifting.At(drifting.Position.X + 0.003f, 0);
            Step();
            Assert.True(quick.Screenshot().Pixels.AsSpan().SequenceEqual(plain.Screenshot().Pixels), $"frame {frame}");
        }

        // One more step without a move: the picture has stopped, and the two must agree on that
        // frame too.
        Step();
        Assert.True(quick.Screenshot().Pixels.AsSpan().SequenceEqual(plain.Screenshot().Pixels), "at rest");
    }

    [Fact]
    public void APictureThatTurnsUpFarLargerThanItsRasterIsSharpFromItsFirstFrame()
    {
        // As the window does: a zoom sharpens on another thread, a frame or two late, while the raster in hand is nearly as sharp.
        World.Pictures.SharpensInBackground = true;
        Scene.Add(art["lashes"]).At(-2.5f, 5).Scaled(0.3f);
        // At 3.5 against 0.3 the same art is nearly twelve times as large, so a raster made for
        // the small one is far too coarse for it. It stays hidden while the caches settle, so that
        // they settle on the small one.
        var large = Scene.Add(art["lashes"]).Scaled(3.5f).Hidden();
        using var check = new ShortcutCheck(360, 640);
        Settle(check);

        large.Show();
        AssertPlainFor(check, FramesAfter);
    }

    private Laid Lay() => Lay(Scene, Blue);

    /// <summary>
    /// Needs a current camera. The room colour goes to the back and to the cover, which starts at
    /// alpha 0, so at first it is seen in the back alone. Change tests parts against the values
    /// given here to choose their next state, so a tint, position or scale altered here may have to
    /// be altered there too.
    /// </summary>
    private Laid Lay(SceneObject scene, Colour room)
    {
        var camera = Live<Camera>.Current!;
        var back = scene.Add(art["square"]).Tinted(room).Scaled(9);
        var middle = scene.Add(art["square"]).Tinted(Red);
        var lashes = scene.Add(art["lashes"]).At(0, 2).Scaled(1.5f);
        var front = scene.Add(art["square"]).Tinted(Green).At(2.5f, 0).Scaled(0.5f);

        // Many neighbours of one picture in other colours, which go as one atlas.
        var rings = Enumerable.Range(0, 6)
            .Select(i => scene.Add(art["ring"]).At(-2.5f + i, -4).Scaled(0.4f).Tinted(i % 2 == 0 ? Gold : Green))
            .ToList();
        var later = scene.Add(art["square"]).Tinted(Gold).At(-2.5f, 3).Scaled(0.4f).Hidden();

        // A line long enough for an ink sheet, and a mask of more sprites than are drawn straight.
        var line = scene.Add("Stroke").Attach(new Line { Width = 0.3f, Tint = Gold });
        // Forty points, 0.1 apart in x from -3 to 0.9, on a wave around y = -2.
        line.SetPoints([.. Enumerable.Range(0, 40).Select(i => new Vector2(-3 + (i * 0.1f), -2 + MathF.Sin(i * 0.3f)))]);
        var mask = new Mask();
        scene.Add(art["square"]).Tinted(Green).At(0, -6).Scaled(3).MaskedBy(mask, Masking.Inside);
        var holes = scene.Add("Holes");
        for (var i = 0; i < 5; i++)
        {
            holes.Add(art["ring"]).At(-2 + i, -6).Scaled(0.3f).View.MaskFor = mask;
        }

        // A shard half sunk into the skin: one sprite hides the part of it within.
        var skin = new Mask();
        scene.Add(art["square"]).At(1.5f, -1).Scaled(0.5f).View.MaskFor = skin;
        scene.Add(art["lashes"]).At(1.5f, -1).Tinted(Red).MaskedBy(skin, Masking.Outside);

        var photo = new Texture(64, 64);
        Paint(photo, Red);
        var shown = scene.Add(Sprite.From(photo)).At(2.5f, 3).Scaled(1.5f);

        var canvas = scene.AddCanvas();
        var bar = canvas.AddRect(Gold, 300, 40).At(0, 500).Image;
        var text = canvas.AddLabel("calm", 40, Red, 300).At(0, 420).Label;
        var cover = canvas.AddRect(room, 720, 1280).Faded(0);
        cover.Image.CoversScreen = true;
        return new(camera, back, middle, lashes, front, rings, later, line, holes, photo, shown, bar, text, cover);
    }

    /// <summary>
    /// Applies the change of that name. A case such as "tint" reads the present state and picks the
    /// other, so two calls lead back: the middle goes from Red to Green, then to Red again.
    /// </summary>
    private void Change(Laid scene, string change)
    {
        switch (change)
        {
            case "tint": scene.Middle.Tinted(scene.Middle.View.Tint == Red ? Green : Red); break;
            case "fade": scene.Lashes.Faded(scene.Lashes.View.Alpha == 1 ? 0.3f : 1); break;
            case "move": scene.Middle.At(scene.Middle.Position.X == 0 ? -1.5f : 0, 0); break;
            case "hide": scene.Lashes.Active = !scene.Lashes.Active; break;
            case "show": scene.Later.Active = !scene.Later.Active; break;
            case "sprite": scene.Middle.View.Sprite = scene.Middle.View.Sprite == art["square"] ? art["ring"] : art["square"]; break;
            case "flip": scene.Lashes.View.FlipX = !scene.Lashes.View.FlipX; break;
            // Brings the front square from 2.5 to 0, on top of the middle one, where a wrong
            // drawing order would show.
            case "order": scene.Front.At(scene.Front.Position.X == 0 ? 2.5f : 0, 0); break;
            case "camera move": scene.Camera.Owner.At(scene.Camera.Owner.Position.X == 0 ? 1 : 0, 0); break;
            case "camera zoom": scene.Camera.Size = scene.Camera.Size == Camera.StandardSize ? 3 : Camera.StandardSize; break;
            case "camera zoom out": scene.Camera.Size = scene.Camera.Size == Camera.StandardSize ? 20 : Camera.StandardSize; break;
            // The count picks the side: the 40 points laid make the new one (3, 1), and the 41
            // after that make the next (3, -1).
            case "line grows": scene.Line.Add(new(3, scene.Line.Count % 2 == 0 ? 1 : -1)); break;
            // Puts two points in place of the whole line. From the 40 laid it ends at x = 0, and
            // from a line of two at x = 3.
            case "line cleared": scene.Line.SetPoints(new(-3, -2), new(scene.Line.Count > 2 ? 0 : 3, -2)); break;
            // The ring is laid at 0.3, which is not above 0.3, so the first call enlarges it to
            // 0.9 and the second shrinks it again.
            case "mask grows": scene.Holes.Child(0).Scaled(scene.Holes.Child(0).Scale.X > 0.3f ? 0.3f : 0.9f); break;
            case "photo painted": Paint(scene.Photo, scene.Photo[0, 0] == Red ? Blue : Red); break;
            case "atlas tint": scene.Rings[2].Tinted(scene.Rings[2].View.Tint == Gold ? Red : Gold); break;
            case "text": scene.Text.Text = scene.Text.Text == "calm" ? "clinic" : "calm"; break;
            case "fill": scene.Bar.Fill = scene.Bar.Fill == 1 ? 0.3f : 1; break;
            // "cover fades" has no case of its own and lands here, as would any unknown name, so a
            // new entry in Changes without a case would quietly test the cover.
            default: scene.Cover.Faded(scene.Cover.Image.Alpha == 0 ? 0.5f : 0); break;
        }
    }

    /// <summary>
    /// Compares only once, after the last frame, so that a test starts from a picture known to be
    /// right and a later difference can be put down to its change.
    /// </summary>
    private void Settle(ShortcutCheck check)
    {
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            Step();
            check.Draw();
        }

        Assert.Null(check.Compare());
    }

    /// <summary>
    /// Compare returns null when the pictures agree. The message is put together even then, which
    /// is why it reads the difference through null-conditional access.
    /// </summary>
    private void AssertPlainFor(ShortcutCheck check, int frames)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            check.Draw();
            var difference = check.Compare();
            Assert.True(difference is null, $"frame {frame}: {difference?.Pixels} pixels differ within {difference?.Area}");
        }
    }

    /// <summary>
    /// Pixels with x &lt; y take the colour and the rest are Gold, so in a 64 by 64 photo 2016
    /// pixels are coloured and 2080 are Gold. Apply comes once, after all the pixels are set.
    /// </summary>
    private static void Paint(Texture photo, Colour colour)
    {
        for (var x = 0; x < photo.Width; x++)
        {
            for (var y = 0; y < photo.Height; y++)
            {
                photo[x, y] = x < y ? colour : Gold;
            }
        }

        photo.Apply();
    }

    private sealed record Laid(
        Camera Camera,
        SceneObject Back,
        SceneObject Middle,
        SceneObject Lashes,
        SceneObject Front,
        List<SceneObject> Rings,
        SceneObject Later,
        Line Line,
        SceneObject Holes,
        Texture Photo,
        SceneObject Shown,
        Image Bar,
        Label Text,
        SceneObject Cover);
}
