/*
 * Builds two scenes in code and lists them in a catalog, which the specimen route plays. Drawing
 * joins a mask, a grid of checkpoints and a progress bar through one Sponge, and its Next button
 * loads Widgets by name. Widgets lays out a panel whose controls act on each other through
 * callbacks. Buttons are named after their text, which is how the route finds them.
 */
namespace CalmClinic.Playthroughs.Specimen;

/// <summary>Two scenes outside the game that show what the engine draws: a scene as heavy as a treatment, and every widget.</summary>
internal static class SpecimenScenes
{
    private static readonly Colour Ink = "#4A3B52";
    /// <summary>
    /// Props and Stamped pick from these with a remainder of 4, so a change in their number has to
    /// be made there too.
    /// </summary>
    private static readonly Colour[] Accents = ["#FF7A70", "#22B3A6", "#FFC247", "#A58BE0"];

    public static SceneCatalog Catalog { get; } = new(new SceneEntry(0, "Drawing", Drawing), new SceneEntry(1, "Widgets", Widgets));

    private static Art Art => Art.Load("specimen/specimen");

    private static void Drawing(SceneObject scene)
    {
        var camera = scene.AddCamera();
        // One mask serves both layers: mud is drawn outside the strokes and foam inside them, so
        // each stroke swaps one for the other.
        var strokes = new Mask();
        scene.Add(Art["room"]).On(SortingLayer.Background);
        scene.Add(Art["hair"]);
        scene.Add(Art["face"]);
        scene.Add(Art["mud"]).MaskedBy(strokes, Masking.Outside);
        scene.Add(Art["foam"]).MaskedBy(strokes, Masking.Inside);
        Props(scene.Add("Props"));

        var checkpoints = scene.Add("Checkpoints");
        for (var i = 0; i < 12; i++)
        {
            // Three columns and four rows, with i / 3 as a whole-number division: checkpoint 4 is
            // in column 1 of row 1, at (0, 1.1).
            checkpoints.Add("Checkpoint").At(i % 3 * 1.6f - 1.6f, 2.4f - i / 3 * 1.3f).WithCircle(0.1f);
        }

        var canvas = scene.AddCanvas();
        canvas.AddRect("#FFFFFF", 420, 34, 17).Anchored(Anchor.Top, -100, -60);
        var progress = canvas.AddRect(Accents[1], 410, 24, 12).Anchored(Anchor.Top, -100, -60).Image;
        progress.Fill = 0;
        Button(canvas, "Zoom", () => camera.ZoomTo(3, 0.6f).Yoyo(2)).Anchored(Anchor.BottomLeft, 120, 70);
        Button(canvas, "Next", () => Stage.Load("Widgets")).Anchored(Anchor.TopRight, -120, -60);

        var bubbles = new ParticleStyle(Art["star"]) { Rate = 30, Colours = Accents, Spin = (-90, 90), Gravity = 3, Size = (0.4f, 0.8f) };
        // The emitter waits for the sponge's press to start it. The goal is the number of
        // checkpoints, so they have to be added before this.
        scene.Add(Art["sponge"]).On(SortingLayer.Tools).WithBox().WithBody()
            .With(new Emitter(bubbles) { PlaysWhenShown = false })
            .With(new Sponge(scene.Add("Strokes"), strokes, progress, checkpoints.ChildCount));
    }

    private static void Props(SceneObject props)
    {
        for (var i = 0; i < 60; i++)
        {
            // Sixty steps of 6 degrees close an ellipse of 3.3 by 5.1. Stars 0, 10, 20 and so on
            // shine, and stars 5, 15, 25 and so on get the jelly effect.
            var star = props.Add(Art["star"]).At(Geometry.Heading(i * 6) * new Vector2(3.3f, 5.1f)).Turned(i * 9).Tinted(Accents[i % 4]);
            (star.View.Shine, star.View.Jelly) = (i % 10 == 0, i % 10 == 5);
        }

        props.Add(Art["flag"]).At(-2.8f, 4.8f);
        props.Add(Art["flag"]).At(2.8f, 4.8f).Mirrored();
        var flag = props.Add(Art.Recoloured(("#FF7A70", "#22B3A6"))["flag"]);
        // The last keys equal the first, so the loop has no jump.
        flag.Animated(
            new Clip("Wave", 2).Slide(flag, (0, -1, -4.2f), (1, 0, -4), (2, -1, -4.2f)).Turn(flag, (0, 0), (1, 30), (2, 0)).Looping());

        var taper = props.Add("Taper").Attach(new Line { StartWidth = 0.02f, EndWidth = 0.25f, Tint = Accents[2] });
        // Forty points run from x = -1.6 to 1.52 along a sine of height 0.15.
        taper.SetPoints([.. Enumerable.Range(0, 40).Select(i => new Vector2(i * 0.08f - 1.6f, 4.3f + MathF.Sin(i * 0.4f) * 0.15f))]);
        props.Add("Airbrush").Attach(new Line { Width = 0.5f, Softness = 0.8f, Tint = Accents[3] })
            .SetPoints(new(-2.2f, -3.7f), new(-1.2f, -3.5f));
    }

    private static void Widgets(SceneObject scene)
    {
        var camera = scene.AddCamera(background: "#DDD2F5");
        scene.Add(Art["face"]).Scaled(0.25f).At(2.4f, 5.2f);
        scene.AddWorldCanvas().At(0.5f, 5.2f).AddLabel("In the world", 26, Ink, 200);

        var canvas = scene.AddCanvas();
        var panel = canvas.AddImage(Art["panel"], 640, 1000).At(0, -90).Blocking()
            .WhenShown(it => it.ScaleTo(1, 0.3f, Ease.OutBack).From(0.8f));
        var story =
            panel.AddLabel("Labels wrap, read <b>bold</b> and <color=#22B3A6>colour</color> tags, and can be typed out.", 32, Ink, 560, 130)
            .Anchored(Anchor.Top, 0, -100).Label;
        story.TweenValue(0, story.CharacterCount, 1.5f, count => story.VisibleCharacters = (int)count, Ease.Linear);

        var dial = panel.AddRect(Accents[0], 110, 110, 55).At(230, 250).Image;
        dial.FillKind = FillKind.Radial;
        var track = panel.AddRect("#E3CDB0", 400, 30, 15).At(-70, 250).Named("Slider");
        var slider = track.Attach(new Slider
        {
            FillImage = track.AddRect(Accents[1], 400, 30, 15).Image,
            Knob = track.AddImage(Art["star"], 64, 64),
        });
        // The dial follows the slider through this event, so it takes a new value when the slider
        // changes.
        slider.Changed += value => dial.Fill = value;

        var field = panel.AddRect("#FFFFFF", 540, 76, 20).At(0, 130).Named("Field");
        field.Attach(new TextField
        {
            Label = field.AddLabel("", 32, Ink, 500).Label,
            Placeholder = field.AddLabel("Your name", 32, "#B0A8B8"),
        });

        // Twelve rows of 90 make 1080 of content in a window of 500, so the last rows are reached
        // by scrolling.
        var list = panel.AddScrollList("List", 280, 500, 12 * 90);
        list.Owner.At(-150, -200);
        foreach (var row in Enumerable.Range(1, 12))
        {
            // Centres each row in its slot of 90: row 1 is at -45 and row 12 at -1035. Buttons are
            // 76 high, which leaves gaps of 14.
            Button(list.Content, $"Row {row}", () => Store.SetInt("Row", row)).At(0, 45 - row * 90);
        }

        var photo = panel.AddImage(null, 220, 390).At(160, -140).Image;
        Button(panel, "Capture", () => photo.Sprite = Sprite.From(Stamped(camera.Capture(background: "#CDE7FA")))).At(160, -400);
    }

    /// <summary>
    /// Paints a 200 by 200 corner in squares of 50 and returns the same texture. Pixel (50, 50) has
    /// i = 10050, which gives 1 + 1 and so accent 2.
    /// </summary>
    private static Texture Stamped(Texture texture)
    {
        for (var i = 0; i < 200 * 200; i++)
        {
            texture[i % 200, i / 200] = Accents[(i % 200 / 50 + i / 10000) % 4];
        }

        texture.Apply();
        return texture;
    }

    private static SceneObject Button(SceneObject parent, string text, Action click) =>
        parent.AddImage(Art["panel"], 200, 76).Named(text).OnClick(click).Also(button => button.AddLabel(text, 30, Ink, 180, bold: true));
}
