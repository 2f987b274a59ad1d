/*
 * Builds the eye art scene, where a look is chosen and then painted on both eyes brush by brush.
 * Build lays out the enlarged head, a board for choosing and a hidden view for painting, and gives
 * them to EyeArtSelection, which runs the game. AddEye makes the layers, masks and brush tasks of
 * one eye, and AddIcons the row of brush icons. Strokes, the eye's layers, the brush pictures and
 * the icons are matched by brush number, so a change to one has to be carried through to the
 * others.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.EyeArt;

/// <summary>Lays out eye art: the face three times its size, with the first eye in the middle of the screen.</summary>
public static class EyeArtScene
{
    private const float Zoom = 3;
    private const float IconPitch = 112;

    // Each brush's checkpoints, about the eye's centre at the head's own size.
    private static readonly Vector2[][] Strokes =
    [
        Spread.InEllipse(new(0.05f, 0), new(0.7f, 0.6f), 12),
        Spread.InEllipse(new(0.08f, 0.15f), new(0.62f, 0.48f), 10),
        Spread.Along(8, new(-0.2f, 0.56f), new(0.8f, 0.5f), new(0.5f, -0.15f)),
        Spread.Along(9, new(-0.56f, -0.2f), new(0.1f, -0.36f), new(0.6f, -0.1f), new(0.98f, 0.24f)),
        Spread.Along(8, new(-0.4f, -0.38f), new(0.14f, -0.5f), new(0.8f, -0.2f)),
        Spread.Along(9, new(-0.44f, 0.44f), new(0.1f, 0.72f), new(0.95f, 0.58f), new(0.86f, -0.2f)),
    ];

    private static Art Art => StudioArt.Eyes;

    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene);
        var character = scene.Add("Character");
        var closeUp = character.Add(Art["close-up"]).On(SortingLayer.Background);
        // Shares the close-up's position so that the eyes lie on the drawn face. The scale applies
        // to what is placed inside: an offset of 0.1 in the head covers 0.3 outside it.
        var head = character.Add("Head").At(closeUp.LocalPosition).Scaled(Zoom);
        var choosing = studio.Canvas.Add("Designs");
        var painting = studio.Canvas.Add("Progress").Hidden();
        var looks = Art.All("look-");
        var game = scene.Add("Eye Art").Attach(new EyeArtSelection
        {
            selectionItems = [new(choosing), new(painting)],
            selectionData = EyeArtData.Designs,
            Eye1 = AddEye(scene, EyeLayers.AddSocket(head, left: false), toolX: 1.75f, awayX: 6),
            Eye2 = AddEye(scene, EyeLayers.AddSocket(head, left: true), toolX: 0.7f, awayX: 10),
            hintImage = painting.AddImage(looks[0], 190, 152).Named("Design Hint").At(251, 425),
            hintSprites = looks,
            toolIcons = AddIcons(painting),
            arrow = studio.AddNext(-360, Icon.Back).Named("Arrow").At(-275, -360),
            nextBtn = studio.AddNext(-360),
            characterParent = character,
        });

        var board = choosing.AddPanel(700, 300).At(0, -470);
        board.AddText("Choose a look", 36, bold: true).At(0, 98);
        foreach (var (i, look) in looks.Index())
        {
            // The spacing centres three looks, at -216, 0 and 216; a fourth would need a new pitch
            // or a wider board. The index also tells the game which look was picked.
            board.AddCardButton(look, 208, 180).Named($"Design {i}").At(216 * (i - 1), -26).OnClick(() => game.SetSelectedSprites(i));
        }

        // These clicks are bound after the game is attached, since the arrow's needs the game
        // itself.
        game.arrow.Child(0).OnClick(game.SwitchScene);
        game.nextBtn.Child(0).OnClick(studio.GoTo(StudioScenes.NailArt));
        studio.AddTopBar();
    }

    /// <summary>
    /// Each eye gets its own stroke mask, layers and tasks, so that painting one leaves the other
    /// untouched.
    /// </summary>
    private static EyeWork AddEye(SceneObject scene, SceneObject socket, float toolX, float awayX)
    {
        var strokes = new Mask();
        var cover = socket.Add(Art["tired-lid"]).At(0, 0).MaskedBy(strokes);
        socket.Add(Art["closed-lid"]).At(0, 0);
        var layers = EyeLayers.AddTo(socket);
        // The same mask works both ways: a stroke takes away the tired lid and shows the design in
        // the same place.
        layers.Root.MaskedBy(strokes, Masking.Inside);

        // No stroke uncovers the open eye: it waits for the last brush.
        layers.Open.MaskedBy = new Mask();
        // A second set of layers without the stroke mask, so it can show a design whole before
        // anything is painted.
        var preview = EyeLayers.AddTo(socket);
        preview.SetOpen(true);

        var tasks = new List<MainTask>();
        for (var brush = 0; brush < EyeLayers.Count; brush++)
        {
            // All the brushes of an eye draw into one mask. A later layer that was already on
            // would show wherever the first brush had passed, so only the first starts enabled.
            layers[brush].Enabled = brush == 0;
            var checkpoints = socket.AddCheckpoints(Strokes[brush], size: 0.04f, enabled: false);
            var slot = scene.Add("Bursh Slot").Hidden();
            var tool = new StrokeToolLayout(StudioArt.Tools[$"eye-brush-{brush}"], strokes, checkpoints) { Width = brush < 3 ? 1.4f : 1 }
                .AddTo(slot, $"Brush {brush}").TreatsStrokes($"brush {brush} strokes").At(6, -2.1f).Scaled(1.15f);
            // The first brush works on the tired lid and each later one on its own layer. The hint
            // runs from the last checkpoint through the fifth to the first, so a brush needs at
            // least five; the shortest list in Strokes has eight.
            tasks.Add(MainTask.Of(tool.Name, new ToolsDetails(tool.Name, tool)
            {
                effectedItems = [new(checkpoints.Children)],
                effectedLayers = [brush == 0 ? cover : layers[brush].Owner],
                myIndicator = slot.AddDragHint(tool, checkpoints.Child(^1), checkpoints.Child(4), checkpoints.Child(0)),
            }));
        }

        return new EyeWork(layers, preview, tasks, toolX, awayX);
    }

    private static ToolIcons AddIcons(SceneObject parent)
    {
        var row = parent.Add("Tool Icons").At(0, -565);
        // There is one slot more than there are brushes. Slot 0 stands apart at -450 and starts
        // without an icon; the rest are spaced for six brushes about the middle, from 112 * -2.5 =
        // -280 for slot 1 to 280 for slot 6.
        SceneObject[] slots =
            [.. Enumerable.Range(0, EyeLayers.Count + 1).Select(i => row.Add("Slot").At(i == 0 ? -450 : IconPitch * (i - 3.5f), 0))];
        var fills = new List<Image>();
        for (var brush = 0; brush < EyeLayers.Count; brush++)
        {
            // Brush 0 starts in slot 1, hence the + 1. The coloured disc added to the holder
            // starts with a fill of 0, so no progress shows at first, and the brush picture is
            // added after it to lie on top.
            var holder = row.AddImage(Kit.Round(Tone.Cream), 104, 104).At(slots[brush + 1].LocalPosition);
            holder.AnimatedOnCue(new Clip("Beckon", 0.9f).Looping().Scale(holder, (0, 1), (0.45f, 1.12f), (0.9f, 1)));
            fills.Add(holder.AddImage(StudioArt.Salon["disc"], 86, 86).At(0, 5).Tinted("#7ADBCB").Image);
            (fills[^1].Fill, fills[^1].FillKind) = (0, FillKind.Radial);
            holder.AddImage(StudioArt.Tools[$"eye-brush-{brush}"], 50, 96).At(0, 5).Turned(-35);
        }

        return new ToolIcons(fills, slots);
    }
}
