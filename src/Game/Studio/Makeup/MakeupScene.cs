/*
 * Builds the scene from the back forward: the room and model, the face, the dress-up view, and
 * then the handler that receives them all. One stroke mask joins the brush to the face's blush
 * layer. The tabs and Next buttons are wired last, because they need the finished handler.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.DressUp;
using CalmClinic.Game.Studio.EyeArt;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.Makeup;

/// <summary>Lays out the last studio scene: the makeup view, the loading panel and the dress-up view.</summary>
public static class MakeupScene
{
    /// <summary>
    /// Each picture family needs art numbered 0 to 3, and a missing number would break the lists
    /// that the handler indexes.
    /// </summary>
    private const int Choices = 4;

    private static Art Art => StudioArt.Heroine;

    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene);
        var bar = studio.AddTopBar();
        var view = scene.Add("Makeup");
        view.Add(StudioArt.Rooms["vanity"]).On(SortingLayer.Background);
        var model = view.AddGroup("Model", Portraits.Layers(Art, "bust", "top")).At(0, 0.7f).Scaled(0.88f).Ordered(MakeupFace.BodyOrder);
        // Shared on purpose: the brush paints into this mask and the face's blush sprite shows
        // only inside it.
        var strokes = new Mask();
        var face = new MakeupFace(model, strokes);
        var (dressUp, facePoint) = DressUpLayout.Add(scene, bar.Root);

        var controls = studio with { Canvas = view.AddCanvas() };
        // The lambdas in the initializer capture this variable and read it only when they run, by
        // which time it is assigned. None of them may be called while the handler is still being
        // built.
        MakeUpHandler handler = null!;
        handler = scene.Add("Makeup Handler").Attach(new MakeUpHandler
        {
            Face = face,
            selectionData = EyeArtData.Designs,
            hairSprites = [.. Pictures("hair").Zip(Pictures("hair-back"))],
            crownSprites = Pictures("crown"),
            blushSprites = Pictures("blush"),
            grid_hair = Grid("Hair", "hair-choice", picked => handler.ChangeHair(picked)),
            grid_crown = Grid("Crowns", "crown", picked => handler.ChangeCrown(picked)),
            grid_blush = Grid("Blushes", "blush-choice", picked => handler.ChangeBlush(picked)),
            blushTool = AddBlushBrush(view, model, strokes),
            makeupObj = view,
            dressupObj = dressUp,
            dressupFacePoint = facePoint,
            next1 = controls.AddNext(-360, Icon.Check).Named("Next 1"),
            next2 = controls.AddNext(-360).Named("Next 2"),
            loadingPanel = LoadingScene.AddPanel(scene, "To the wardrobe...", () => handler.LoadingComplete()).Hidden(),
        });

        // The order has to match the cases of ChangeGrid: hair, crown, blush.
        Sprite[] tabs = [Art["hair-choice-1"], Art["crown-0"], Art["blush-choice-0"]];
        // A method group binds its object at once, unlike the lambdas above, so this has to come
        // after the assignment.
        Thumbnails.AddTabs(controls.Canvas, tabs, new(120, 0), handler.ChangeGrid);
        handler.next1.Child(0).OnClick(handler.LocalNextClicked);
        handler.next2.Child(0).OnClick(handler.NextBtnClicked);

        // The handler turns a picked thumbnail back into an index, so a grid and the sprites it
        // chooses from need the same length and order. Both come from Pictures.
        SceneObject Grid(string name, string family, Action<SceneObject> pick) =>
            Thumbnails.AddGrid(controls.Canvas, name, Thumbnails.Numbered(Pictures(family)), pick);
    }

    private static Sprite[] Pictures(string family) => [.. Enumerable.Range(0, Choices).Select(i => Art[$"{family}-{i}"])];

    private static DragDrop2DNew AddBlushBrush(SceneObject view, SceneObject model, Mask strokes)
    {
        var cheek = Spread.InEllipse(new(1.34f, -0.86f), new(0.65f, 0.45f), 6);
        // Each point gets a twin on the other cheek: one at X 1.34 is mirrored to -1.34 at the
        // same height. The checkpoints start disabled and are armed by ChangeBlush, once there is
        // a blush to lay on.
        var checkpoints = model.AddCheckpoints([.. cheek, .. cheek.Select(point => point.WithX(-point.X))], enabled: false);
        var brush = new StrokeToolLayout(StudioArt.Tools["blush-brush"], strokes, checkpoints) { Width = 0.8f, Softness = 0.7f }
            .AddTo(view.Add("Blush Bursh"), "Blush Brush");
        brush.TreatsStrokes("blush strokes").At(MakeUpHandler.BrushAwayX, -0.8f).Scaled(0.85f).With(new ToolHint(checkpoints.Children)).Hide();
        return brush;
    }
}
