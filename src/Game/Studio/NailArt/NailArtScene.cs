/*
 * Builds the nail art scene and hands everything to one NailArtManager, which runs it from then
 * on. The hand is made first because the finger buttons hang on it, and the close-up before the
 * design layers, cuttings and glosses, which are its children. The shapes must exist before the
 * tools, since the clipper's targets are read from their cuttings. Clicks are bound last, once
 * there is a manager to receive them. Lists are matched by index throughout: tones, fingers,
 * shapes and tools keep the same order wherever they are used.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.NailArt;

/// <summary>Lays out nail art: the whole hand, the close-up of one finger, the hint card and the four tools.</summary>
public static class NailArtScene
{
    /// <summary>
    /// For a shape n the art must hold "nail-n", "nail-shadow-n" and "gloss-n", besides the sets
    /// "coat-n-" and "pattern-n-".
    /// </summary>
    private const int Shapes = 3;
    /// <summary>
    /// Used twice in a finger's zoom clip, for the final scale and for the slide that makes up for
    /// it; with differing values the nail would miss CloseUpAt.
    /// </summary>
    private const float HandZoom = 3;
    private const float ToolY = -1.6f;

    /// <summary>
    /// A tone's index selects its toned art, its hand and finger pictures and its button, so the
    /// order here is shared by them.
    /// </summary>
    private static readonly Colour[] Tones = ["#F9D2B6", "#E0A878", "#A9714B"];
    /// <summary>
    /// The length also splits the coat pictures in AddShape: with four colours, the first four
    /// coats are colours and the rest glitters.
    /// </summary>
    private static readonly Colour[] Colours = ["#FF5470", "#FF9FC0", "#9C78E8", "#2FC4B4"];
    private static readonly Colour[] Glitters = ["#F2B02E", "#E8489A", "#4C8CF0"];

    // From the thumb on: how each finger leans, and the size of its nail against the close-up's.
    private static readonly (float Angle, float Scale)[] Fingers = [(24, 0.29f), (8, 0.27f), (0, 0.28f), (-7, 0.26f), (-16, 0.23f)];

    private static Art Art => StudioArt.Nails;

    /// <summary>
    /// The close-up stands here and the zoomed hand brings the chosen nail here, so the two
    /// pictures meet at one point.
    /// </summary>
    private static Vector2 CloseUpAt => new(0.75f, 0.2f);

    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene, "nail-bar");
        // Made into a list because it is read twice, for the hands and for the close-up fingers.
        var tones = Enumerable.Range(0, Tones.Length).Select(tone => Art.Toned(tone)).ToList();
        // Every tone gets the same pivot, so exchanging the picture does not shift the hand or
        // upset the zoom clips.
        Sprite[] hands = [.. tones.Select(art => art["hand"].PivotedAt(new(0.22f, -2.1f)))];
        var hand = scene.Add(hands[0]).At(NailArtManager.HandRest).Animated(new Clip("Rest", 1));
        FingureButton[] buttons = [.. Fingers.Select((_, finger) => AddFingerButton(hand, finger))];

        var finger = scene.Add(Art["finger"]).At(CloseUpAt).Scaled(1.2f).Hidden().Popping();
        var cuttings = finger.Add("Cuttings");
        var (shadow, nail) = (finger.Add(Art["nail-shadow-0"]), finger.Add(Art["nail-0"]));
        // The callback runs once per layer, so each gets a mask of its own, and revealing the
        // polish leaves pattern and sticker covered.
        var layers = AddDesign(finger, layer => layer.MaskedBy(new Mask(), Masking.Inside).Hide());
        var glosses = finger.Add("Glosses").Hidden();
        NailShape[] shapes = [.. Enumerable.Range(0, Shapes).Select(shape => AddShape(shape, cuttings, glosses))];

        var confirm = studio.AddNext(-380, Icon.Check).Named("Confirm");
        var tools = AddTools(scene, finger, layers, shapes);
        // Index 1 is the polish brush in AddTools' list. The clipper at 0 is no stroke tool, so
        // reordering that list would break this line and the brush tip below.
        tools.tools[1].Stroke!.triggerScript.nextObj = confirm;
        var game = scene.Add("Nail Art").Attach(new NailArtManager
        {
            nailData = new()
            {
                hand = hand,
                handColor = hands,
                fingureBtns = buttons,
                fingure = finger,
                fingureColor = [.. tones.Select(art => art["finger"])],
                nail = nail,
                nailShadow = shadow,
                Shapes = shapes,
                Layers = layers,
                colorBrushRenderer = tools.tools[1].Stroke!.Picture.Add(StudioArt.Tools["polish-tip"]).At(0, 0),
                colorBrushSprites = Array.ConvertAll(Colours, colour => StudioArt.Loaded("polish-tip", colour)),
                glitterBrushSprites = Array.ConvertAll(Glitters, colour => StudioArt.Loaded("polish-tip", colour)),
                stickerSprites = StudioArt.Lips.All("sticker-"),
            },
            ToneButtons = [.. Tones.Select((_, tone) => AddToneButton(studio.Canvas, tone))],
            hintData = AddHintCard(studio.Canvas),
            taskDetails = tools,
            nextBtn = studio.AddNext(-380),
            handIconSprite = Kit.Round(Tone.Lilac),
        });

        Bind(game);
        confirm.Child(0).OnClick(game.NextBtnClicked);
        game.nextBtn.Child(0).OnClick(studio.GoTo(StudioScenes.Makeup));
        studio.AddTopBar();
    }

    private static void Bind(NailArtManager game)
    {
        foreach (var (tone, button) in game.ToneButtons.Index())
        {
            button.OnClick(() => game.ChangeFingureColor(tone));
        }

        foreach (var (finger, button) in game.nailData.fingureBtns.Index())
        {
            // The index is sent before the name. The name, such as "Finger 0", is also that of the
            // finger's zoom clip on the hand.
            button.Pressed += () => game.FingureSelectedInd(finger);
            button.Pressed += () => game.FingureSelected(button.Owner.Name);
        }
    }

    private static FingureButton AddFingerButton(SceneObject hand, int finger)
    {
        var (angle, scale) = Fingers[finger];
        var place = hand.Sprite!.Point($"nail{finger}");
        var nail = hand.Add(Art["nail-0"], $"Finger {finger}").At(place).Turned(angle).Scaled(scale);
        nail.WithBox(4, 7, new(0, -1), enabled: false);
        nail.AddGroup("Ragged Edge", Art.All("overgrowth-")).Scaled(0.92f, 0.45f).At(0, 0.95f);
        // Turning by -angle sets the nail upright, and the slide cancels where turn and scale
        // carry it. For the middle finger, angle 0, a nail at (1, 2) would need the hand at (0.75
        // - 3, 0.2 - 6) = (-2.25, -5.8); adding 3 * (1, 2) gives CloseUpAt again.
        hand.Animator.Add(new Clip(nail.Name, NailArtManager.ZoomSeconds)
            .Slide(hand, (0, NailArtManager.HandRest), (NailArtManager.ZoomSeconds, CloseUpAt - place.Rotated(-angle) * HandZoom))
            .Turn(hand, (0, 0), (NailArtManager.ZoomSeconds, -angle))
            .Scale(hand, (0, 1), (NailArtManager.ZoomSeconds, HandZoom)));
        // The arrow stands 0.45 beyond the nail and points back at it: for the thumb it is placed
        // towards 90 + 24 = 114 degrees and turned to 24 - 90 = -66, exactly opposite.
        return nail.Attach(new FingureButton
        {
            fingureDefaultData = AddDesign(nail, layer => layer.View.Enabled = false),
            fingureIndicator = hand.AddArrowHint(place + Geometry.Heading(90 + angle) * 0.45f, angle - 90).Scaled(0.6f).Hidden(),
        });
    }

    /// <summary>
    /// Finger buttons, close-up and hint card share these three layers, so a design sits alike on
    /// all of them; the callback sets how a layer starts out.
    /// </summary>
    private static DefaultHandFingureData AddDesign(SceneObject nail, Action<SceneObject>? each = null)
    {
        SceneObject Layer(string name) => nail.Add(name).With(new SpriteView()).Also(layer => each?.Invoke(layer));
        return new(Layer("Coat"), Layer("Pattern"), Layer("Sticker").At(0, -0.35f).Scaled(1.4f));
    }

    private static NailShape AddShape(int shape, SceneObject cuttings, SceneObject glosses)
    {
        var coats = Art.All($"coat-{shape}-");
        var pieces = cuttings.AddGroup("Pieces", Art.All("overgrowth-"), piece => piece.WithBox(0.3f, 0.6f, enabled: false));
        // Gloss and cuttings start hidden for every shape, so none shows before one is picked.
        return new(Art[$"nail-{shape}"], Art[$"nail-shadow-{shape}"], glosses.Add(Art[$"gloss-{shape}"]).Hidden(), pieces.Hidden())
        {
            colorSprites = [.. coats.Take(Colours.Length)],
            glitterSprites = [.. coats.Skip(Colours.Length)],
            patternSprites = Art.All($"pattern-{shape}-"),
        };
    }

    private static MainTask AddTools(SceneObject scene, SceneObject finger, DefaultHandFingureData layers, NailShape[] shapes)
    {
        var rack = scene.Add("Nail Bursh Rack");
        // Takes in the cuttings of all shapes, so the clipper's hint and end condition cover
        // whichever shape is in play.
        SceneObject[] pieces = [.. shapes.SelectMany(shape => shape.nailCutting.Children)];
        var clipper = StudioArt.CommonTools["nail-cutter"];
        var cutter = rack.Add(clipper.PivotedAt(clipper.Point("tip")), "Cutter").At(NailArtManager.ToolAwayX, ToolY).On(SortingLayer.Tools);
        cutter.With(StrokeToolLayout.Grip(cutter.Sprite!)).WithBody().With(new NailArtDrag { myTaskType = TaskType.animation });
        ToolsDetails[] tools =
        [
            new("Cutter", cutter.With(new ToolHint(pieces)).Hidden().Treats(new Gone("nail clippings", pieces) { Settle = 2 }))
            {
                effectedItems = [new(pieces)],
            },
            Brush("polish-brush", layers.paint_glitterImage, Spread.InEllipse(new(0, 0.1f), new(1, 1.7f), 14)),
            Brush("pattern-pen", layers.patternImage, Spread.InEllipse(new(0, 0.1f), new(1, 1.7f), 12)),
            Brush("eye-brush-5", layers.stickerImage, Spread.InEllipse(new(0, -0.35f), new(0.65f), 7)),
        ];
        // The counts run parallel to the tools. Shape 0 can stand for the others because AddShape
        // gives every shape the same overgrowth pictures.
        return new MainTask("Finger", tools, [shapes[0].nailCutting.ChildCount, 0, 0, 0]);

        ToolsDetails Brush(string picture, SceneObject layer, Vector2[] points)
        {
            // The points are children of the close-up, so they follow its place and scale; they
            // start switched off.
            var checkpoints = finger.AddCheckpoints(points, enabled: false);
            // Needs the mask that Build's callback put on the layer: the brush works on that very
            // mask.
            var brush = new StrokeToolLayout(StudioArt.Tools[picture], layer.View.MaskedBy!, checkpoints) { Width = 1.1f, Softness = 0.1f }
                .AddTo(rack, picture).TreatsStrokes($"{picture} strokes").At(NailArtManager.ToolAwayX, ToolY).Scaled(1.2f).With(new ToolHint(checkpoints.Children));
            return new(picture, brush.Hidden()) { effectedItems = [new(checkpoints.Children)], effectedLayers = [layer] };
        }
    }

    private static SceneObject AddToneButton(SceneObject canvas, int tone) =>
        canvas.AddCardButton(StudioArt.Salon["disc"]).Named($"Tone {tone}").At(160 * (tone - 1), -540).Pulsing(1.04f)
            .Also(card => card.Child(0).Tinted(Tones[tone]));

    private static HintDataHandler AddHintCard(SceneObject canvas)
    {
        var card = canvas.AddCard(170, 230).Named("Hint Card").At(-250, 385).Hidden().Popping();
        var nail = card.Add("Nail").With(new SpriteView()).At(0, -8).Scaled(48);
        return new HintDataHandler(nail, AddDesign(nail));
    }
}
