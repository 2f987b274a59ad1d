/*
 * Builds the paintable lips, the decorations over them, the texture brush and the four drawers of
 * choices, then hands them to a LipArtWorking that runs the play. The click handlers come last,
 * since they call the finished LipArtWorking. Pictures, grids and buttons share one tab index,
 * which must agree with the tab constants there. Whatever is to travel on with the lips has to
 * hang below the lips' object.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.LipArt;

/// <summary>Lays out lip art. The lips stand at the origin, with everything that travels with them below their object.</summary>
public static class LipArtScene
{
    private const int StickerOrder = 3;

    private static readonly Colour[] Colours = ["#E8254F", "#FF7FB0", "#FF7A50", "#9B4FD8", "#8E1F4B"];
    private static readonly Colour[] PatternColours = ["#FF5F86", "#6C54CE", "#FF5A5A", "#22B3A6", "#F5B45A"];
    private static readonly Colour[] TabColours = [Palette.Blush, Palette.Lilac, Palette.Mint, "#FFEDC2"];

    private static Art Art => StudioArt.Lips;

    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene);
        scene.Add(Art["close-up"]).On(SortingLayer.Background);
        // Same order as Colours, because a button's index picks both the paint and the lipstick.
        var lipsticks = Array.ConvertAll(Colours, colour => StudioArt.Loaded("lipstick", colour));
        var hint = scene.AddRubHint(new(0, -0.8f), new(1.3f, 0));
        var paint = AddLips(scene, studio.Canvas, lipsticks[0], hint);

        // One mask joins two things: the brush draws its strokes into it, and the texture shows
        // only inside them.
        var strokes = new Mask();
        // Must be the first thing added below the lips: LipArtWorking finds the decorations as
        // child 0 when the lips are sent on.
        var decorations = paint.Owner.Add("Decorations");
        var texture = decorations.Add(Art["texture-0"], "Texture").Ordered(1).MaskedBy(strokes, Masking.Inside).Hidden();
        decorations.Add(Art["lip-shine"]).Ordered(2);

        var drawers = studio.Canvas.Add("Grids");
        // The order here is the tab order: 0 colours, 1 patterns, 2 textures, 3 stickers. The
        // first picture of each also becomes its tab's icon, so no list may be empty.
        Sprite[][] items = [lipsticks, [.. Art.All("pattern-swatch-")], [.. Art.All("texture-swatch-")], [.. Art.All("sticker-")]];
        SceneObject[] grids = [.. items.Select((pictures, tab) => AddGrid(drawers, tab, pictures[0]))];
        Button[][] buttons = [.. items.Select((pictures, tab) => AddItems(grids[tab].Child(1), tab, pictures))];
        var work = scene.Add("Lip Art").Attach(new LipArtWorking
        {
            grids = grids,
            _colors = Colours,
            _colorsLipsticks = lipsticks,
            paintCanvas = paint,
            textureSprite = texture,
            _textureSprites = [.. Enumerable.Range(0, 5).Select(i => Art[$"texture-{i}"])],
            _textureLipsticks = Array.ConvertAll(PatternColours, colour => StudioArt.Loaded("lipstick", colour)),
            textureTool = AddTextureBrush(scene, paint.Owner, strokes),
            _textureBtn = buttons[LipArtWorking.TextureTab],
            stickerParent = decorations,
            stickerTemplate = Sticker,
            stickerSprite = items[LipArtWorking.StickerTab],
            _stickerBtn = buttons[LipArtWorking.StickerTab],
            nextBtn = studio.AddNext(),
        });

        // Only colours and patterns are bound here. LipArtWorking binds the texture and sticker
        // buttons in its first frame, and binding them here as well would apply each tap twice.
        LipArtWorking.Bind(buttons[LipArtWorking.ColorTab], work.ChangeColor);
        LipArtWorking.Bind(buttons[LipArtWorking.PatternTab], work.SetPattern);
        LipArtWorking.Bind([.. grids.Select(grid => grid.Child(0).Button)], work.ChangeGrid);
        grids[LipArtWorking.TextureTab].Child(0).OnClick(hint.Hide, texture.Show);
        grids[LipArtWorking.StickerTab].Child(0).OnClick(hint.Hide);
        // Puts the colour tab in front, matching the one drawer that AddGrid leaves open.
        grids[LipArtWorking.ColorTab].SiblingIndex = grids.Length;
        // NextBtnClicked is listed first, since the lips have to be marked to survive before the
        // scene changes.
        work.nextBtn.Child(0).OnClick(work.NextBtnClicked, studio.GoTo(StudioScenes.EyeArt));
        studio.AddTopBar();
    }

    private static PaintCanvas AddLips(SceneObject scene, SceneObject canvas, Sprite lipstick, SceneObject hint)
    {
        // The box reaches down over the resting lipstick, so that the lipstick can be picked up too.
        var paint = scene.Add(Art["bare-lips"], "Lip Canvas").WithBox(6.4f, 5.2f, new(0, -1)).Attach(new PaintCanvas
        {
            CustomPatterns = [.. Enumerable.Range(0, 5).Select(i => Art[$"pattern-{i}"])],
            FollowObject = scene.Add(lipstick, "Lipstick").At(LipArtWorking.PointerIn).Turned(14).Scaled(0.92f).On(SortingLayer.Tools),
            Controls = canvas.AddRoundButton(Icon.Replay, Tone.Cream).At(292, 455),
            PaintColor = Colours[0],
        });

        paint.Controls.OnClick(paint.Clear, () => SkinSounds.Wipe.Play());
        var rubbing = scene.Add("Lipstick Sound").AddSpeaker(SkinSounds.CreamLoop, loop: true);
        // Painting is raised in every step of a stroke, so the loop is started only if silent;
        // otherwise it would restart with each step.
        paint.Painting += painting =>
        {
            hint.Hide();
            (painting ? rubbing.PlayIfSilent : (Action)rubbing.Stop)();
        };
        return paint;
    }

    private static DragDrop2DNew AddTextureBrush(SceneObject scene, SceneObject lips, Mask strokes)
    {
        var checkpoints = scene.AddCheckpoints(Spread.InEllipse(new(0, -0.2f), new(2.2f, 1.1f), 10));
        var brush = new StrokeToolLayout(StudioArt.Tools["gloss-wand"], strokes, checkpoints)
        {
            Width = 1,
            Area = new(-3.3f, -1.9f, 3.3f, 1.8f),
            StrokesIn = lips,
        }.AddTo(scene.Add("Texture Bursh").At(0, 1).Scaled(0.5f), "Texture Brush");
        brush.TreatsStrokes("texture strokes").At(LipArtWorking.TextureToolAway).Scaled(2).With(new ToolHint(checkpoints.Children));
        return brush;
    }

    private static SceneObject Sticker()
    {
        // Both views start without a sprite. StickerBtnClicked gives the same picture to the
        // sticker and to the halo, which lies one order lower and is 1.3 times as large.
        var sticker = new SceneObject("Sticker").Ordered(StickerOrder).With(new SpriteView()).WithCircle(0.55f).With(new StickerDrag());
        sticker.Add("Halo").Ordered(StickerOrder - 1).With(new SpriteView()).Scaled(1.3f).Faded(0.4f).Pulsing(1.12f);
        return sticker;
    }

    /// <summary>Adds a tab panel: its handle, then its drawer. Presses beside them fall through to the panels behind.</summary>
    private static SceneObject AddGrid(SceneObject parent, int tab, Sprite icon)
    {
        var grid = parent.Add($"Grid {tab}");
        // Handles stand at x = -255, -85, 85 and 255 for tabs 0 to 3. Handle and drawer must stay
        // children 0 and 1, as Build and the handler below find them by position.
        var handle = grid.AddImage(StudioArt.Salon["tab"]).Named($"Tab {tab}").At(-255 + 170 * tab, -402).Tinted(TabColours[tab]);
        handle.OnClick(() => UiSounds.Select.Play()).AddImage(icon, 64, 64).At(0, 4);
        grid.AddImage(StudioArt.Salon["drawer"]).At(0, -555).Tinted(TabColours[tab]).Blocking().Hidden(tab > 0);

        // The drawers behind the front one are covered, and not worth drawing.
        handle.OnClick(() =>
        {
            foreach (var other in parent.Children)
            {
                other.Child(1).Active = other == grid;
            }
        });
        return grid;
    }

    /// <summary>
    /// Cards are centred on the third: five stand at x = -276, -138, 0, 138 and 276. The lock goes
    /// on from index 3, by the same FreeItems that LipArtWorking.Offer checks when a card is
    /// tapped.
    /// </summary>
    private static Button[] AddItems(SceneObject drawer, int tab, Sprite[] pictures) =>
    [
        .. pictures.Select((picture, i) => drawer.AddCardButton(picture, 130, 156).Named($"Item {tab}.{i}").At(138 * (i - 2), 16))
            .Select((card, i) => (i < LipArtWorking.FreeItems ? card : card.AddVideoLock()).OnClick(() => UiSounds.Click.Play()).Button),
    ];
}
