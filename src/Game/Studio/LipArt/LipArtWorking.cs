/*
 * Switches between the four ways of decorating the lips and applies what the player picks.
 * ChangeGrid readies the tool of the opened tab and puts the others away, by sliding the lipstick
 * and the texture brush and by turning painting and sticker dragging on or off. Picks go through
 * Offer, which applies them at once or leaves them with the WarningPanel. NextBtnClicked readies
 * the lips, and all that hangs below them, to outlive the scene; the first frame of a later visit
 * destroys any that are still found.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Studio.Locks;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.LipArt;

/// <summary>Lip art: four tabs of colours, patterns, textures and stickers. Next sends the painted lips on to the makeup scene.</summary>
public sealed class LipArtWorking : StrokeManager
{
    public const int FreeItems = 3;
    public const int ColorTab = 0;
    public const int PatternTab = 1;
    public const int TextureTab = 2;
    public const int StickerTab = 3;

    private const int OrderOnFace = 5;
    private const float MoveSeconds = 0.5f;

    /// <summary>
    /// The stickers spawned so far, kept so that they can be frozen or freed together when the tab
    /// changes.
    /// </summary>
    private readonly List<SceneObject> generatedStickers = [];

    public static Vector2 PointerIn => new(-1.8f, -1.55f);

    /// <summary>
    /// Local to the brush's holder, which LipArtScene scales to half size, so the numbers are
    /// larger than the lipstick's for a similar distance.
    /// </summary>
    public static Vector2 TextureToolAway => new(-13, -6);

    public required IReadOnlyList<SceneObject> grids { get; init; }

    public required IReadOnlyList<Colour> _colors { get; init; }

    public required IReadOnlyList<Sprite> _colorsLipsticks { get; init; }

    /// <summary>The lips. Their object's first child holds the decorations.</summary>
    public required PaintCanvas paintCanvas { get; init; }

    public required SceneObject textureSprite { get; init; }

    public required IReadOnlyList<Sprite> _textureSprites { get; init; }

    /// <summary>The lipstick of each pattern.</summary>
    public required IReadOnlyList<Sprite> _textureLipsticks { get; init; }

    public required IReadOnlyList<Button> _textureBtn { get; init; }

    public required DragDrop2DNew textureTool { get; init; }

    public required SceneObject stickerParent { get; init; }

    /// <summary>A sticker, whose first child is the halo that shows it can be moved.</summary>
    public required Func<SceneObject> stickerTemplate { get; init; }

    public required IReadOnlyList<Sprite> stickerSprite { get; init; }

    public required IReadOnlyList<Button> _stickerBtn { get; init; }

    public required SceneObject nextBtn { get; init; }

    /// <summary>Whether each tab has been opened. Next waits for the last three; the colours are no lesson.</summary>
    public bool grid1 { get; private set; }

    public bool grid2 { get; private set; }

    public bool grid3 { get; private set; }

    public bool grid4 { get; private set; }

    private static Vector2 PointerAway => new(-6, -2.75f);

    private static Vector2 TextureToolIn => new(-5, -5);

    private static bool InLipScene => Stage.Name is SceneNames.LipArt or "2.0.LipsGamePlay";

    /// <summary>Makes each button call the handler with its own index.</summary>
    public static void Bind(IReadOnlyList<Button> buttons, Action<int> handler)
    {
        // Each turn of the loop has its own i, so each handler keeps its own index.
        foreach (var (i, button) in buttons.Index())
        {
            button.Clicked += () => handler(i);
        }
    }

    public void ChangeGrid(int ind)
    {
        grids[ind].SiblingIndex = grids.Count;
        var painting = ind is ColorTab or PatternTab;
        MoveTexturePointer(ind == TextureTab);
        MovePaintPointer(painting);
        StickerStatus(ind == StickerTab);
        // Painting is off under textures and stickers, so a drag meant for the brush or a sticker
        // leaves no paint on the lips.
        PaintScriptStatus(painting);
        grid1 |= ind == ColorTab;
        grid2 |= ind == PatternTab;
        grid3 |= ind == TextureTab;
        grid4 |= ind == StickerTab;
        // Or-ing keeps Next shown once it has appeared: opening tabs 1, 3 and 2 reveals it at the
        // third, and going back hides nothing.
        nextBtn.Active |= grid2 && grid3 && grid4;
    }

    public void ChangeColor(int ind) => Offer(ind, () =>
    {
        MovePaintPointer(true);
        paintCanvas.SetDrawModeBrush();
        paintCanvas.PaintColor = _colors[ind];
        paintCanvas.FollowObject.Sprite = _colorsLipsticks[ind];
    });

    public void SetPattern(int index) => Offer(index, () =>
    {
        paintCanvas.SetDrawModePattern();
        // The index must be set before ReadCurrentCustomPattern, which loads the pixels of the
        // pattern it points to.
        paintCanvas.SelectedPattern = index;
        paintCanvas.FollowObject.Sprite = _textureLipsticks[index];
        paintCanvas.ReadCurrentCustomPattern();
    });

    public void TextureBtnClicked(int ind) => Offer(ind, () =>
    {
        textureSprite.Sprite = _textureSprites[ind];
        // Clears the old strokes, so the new texture starts hidden and has to be brushed on again.
        textureTool.Pen.Erase();
    });

    public void StickerBtnClicked(int ind) => Offer(ind, () =>
    {
        var sticker = Stage.SpawnAt(stickerTemplate, Vector2.Zero, stickerParent);
        sticker.Sprite = stickerSprite[ind];
        sticker.Child(0).Sprite = stickerSprite[ind];
        generatedStickers.Add(sticker);
    });

    public void NextBtnClicked()
    {
        var lips = paintCanvas.Owner;
        lips.KeepAcrossScenes();
        // The canvas goes along with its object, and would otherwise still take paint in the next
        // scene.
        PaintScriptStatus(false);

        // The stickers go with the lips: without their halos and colliders, or they could be dragged off the face later on.
        StickerStatus(false);
        lips.Tagged(CarriedLips.Tag).Ordered(OrderOnFace);
        foreach (var decoration in lips.Child(0).Children)
        {
            // All rise by the same 5, so their order among themselves holds: the shine goes from 2
            // to 7 and a sticker from 3 to 8.
            decoration.Order += OrderOnFace;
        }
    }

    public override void OnStrokeBegan(DragDrop2DNew tool)
    {
        if (InLipScene)
        {
            paintCanvas.HideUI();
        }
    }

    public override void OnStrokeEnded(DragDrop2DNew tool)
    {
        if (InLipScene)
        {
            paintCanvas.ShowUI();
        }
    }

    /// <summary>The texture is revealed: the brush's part is done, though it may go on painting.</summary>
    public override void OnCoverageReached(CompleteCheckNew check)
    {
        if (check == textureTool.triggerScript)
        {
            StepEnds.AnnouncePart(textureTool.Owner);
        }
    }

    protected override void OnFirstFrame()
    {
        Bind(_textureBtn, TextureBtnClicked);
        Bind(_stickerBtn, StickerBtnClicked);
        // Must run before Next tags this visit's lips: what is found here was left by an earlier
        // visit.
        CarriedLips.Find()?.Destroy();
    }

    private static void Offer(int index, Action apply)
    {
        // With FreeItems at 3, indexes 0 to 2 apply at once. Later ones are parked in a single
        // static slot, so a second locked pick replaces the first.
        if (index < FreeItems)
        {
            apply();
            return;
        }

        WarningPanel.Instance.OpenWarningPanel();
        WarningPanel.claimReward = apply;
    }

    private static void Slide(SceneObject item, bool comesIn, Vector2 inPlace, Vector2 away) =>
        item.SlideTo(comesIn ? inPlace : away, MoveSeconds, comesIn ? Ease.OutBounce : Ease.OutQuad);

    private void MoveTexturePointer(bool comesIn) => Slide(textureTool.Owner, comesIn, TextureToolIn, TextureToolAway);

    private void MovePaintPointer(bool comesIn) => Slide(paintCanvas.FollowObject, comesIn, PointerIn, PointerAway);

    private void StickerStatus(bool movable)
    {
        foreach (var sticker in generatedStickers)
        {
            sticker.Collider.Enabled = movable;
            sticker.Child(0).View.Enabled = movable;
        }
    }

    private void PaintScriptStatus(bool enabled) => paintCanvas.Enabled = paintCanvas.Owner.Collider.Enabled = enabled;
}
