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

    private readonly List<SceneObject> generatedStickers = [];
    private readonly HashSet<int> opened = [];

    public static Vector2 PointerIn => new(-1.8f, -1.55f);

    public static Vector2 TextureToolAway => new(-13, -6);

    public required IReadOnlyList<SceneObject> Grids { get; init; }

    public required IReadOnlyList<Colour> Colors { get; init; }

    public required IReadOnlyList<Sprite> ColorsLipsticks { get; init; }

    /// <summary>The lips. Their object's first child holds the decorations.</summary>
    public required PaintCanvas PaintCanvas { get; init; }

    public required SceneObject TextureSprite { get; init; }

    public required IReadOnlyList<Sprite> TextureSprites { get; init; }

    /// <summary>The lipstick of each pattern.</summary>
    public required IReadOnlyList<Sprite> TextureLipsticks { get; init; }

    public required IReadOnlyList<Button> TextureBtn { get; init; }

    public required DragDrop2DNew TextureTool { get; init; }

    public required SceneObject StickerParent { get; init; }

    /// <summary>A sticker, whose first child is the halo that shows it can be moved.</summary>
    public required Func<SceneObject> StickerTemplate { get; init; }

    public required IReadOnlyList<Sprite> StickerSprite { get; init; }

    public required IReadOnlyList<Button> StickerBtn { get; init; }

    public required SceneObject NextBtn { get; init; }

    private static Vector2 PointerAway => new(-6, -2.75f);

    private static Vector2 TextureToolIn => new(-5, -5);

    private static bool InLipScene => Stage.Name is SceneNames.LipArt or "2.0.LipsGamePlay";

    /// <summary>Makes each button call the handler with its own index.</summary>
    public static void Bind(IReadOnlyList<Button> buttons, Action<int> handler)
    {
        foreach (var (i, button) in buttons.Index())
        {
            button.Clicked += () => handler(i);
        }
    }

    public void ChangeGrid(int ind)
    {
        Grids[ind].SiblingIndex = Grids.Count;
        var painting = ind is ColorTab or PatternTab;
        MoveTexturePointer(ind == TextureTab);
        MovePaintPointer(painting);
        StickerStatus(ind == StickerTab);
        PaintScriptStatus(painting);
        opened.Add(ind);
        NextBtn.Active |= opened.IsSupersetOf([PatternTab, TextureTab, StickerTab]);
    }

    public void ChangeColor(int ind) => Offer(ind, () =>
    {
        MovePaintPointer(true);
        PaintCanvas.SetDrawModeBrush();
        PaintCanvas.PaintColor = Colors[ind];
        PaintCanvas.FollowObject.Sprite = ColorsLipsticks[ind];
    });

    public void SetPattern(int index) => Offer(index, () =>
    {
        PaintCanvas.SetDrawModePattern();
        PaintCanvas.SelectedPattern = index;
        PaintCanvas.FollowObject.Sprite = TextureLipsticks[index];
        PaintCanvas.ReadCurrentCustomPattern();
    });

    public void TextureBtnClicked(int ind) => Offer(ind, () =>
    {
        TextureSprite.Sprite = TextureSprites[ind];
        TextureTool.Pen.Erase();
    });

    public void StickerBtnClicked(int ind) => Offer(ind, () =>
    {
        var sticker = Stage.SpawnAt(StickerTemplate, Vector2.Zero, StickerParent);
        sticker.Sprite = StickerSprite[ind];
        sticker.Child(0).Sprite = StickerSprite[ind];
        generatedStickers.Add(sticker);
    });

    public void NextBtnClicked()
    {
        var lips = PaintCanvas.Owner;
        lips.KeepAcrossScenes();
        PaintScriptStatus(false);
        StickerStatus(false);
        lips.Tagged(CarriedLips.Tag).Ordered(OrderOnFace);
        foreach (var decoration in lips.Child(0).Children)
        {
            decoration.Order += OrderOnFace;
        }
    }

    public override void OnStrokeBegan(DragDrop2DNew tool)
    {
        if (InLipScene)
        {
            PaintCanvas.HideUI();
        }
    }

    public override void OnStrokeEnded(DragDrop2DNew tool)
    {
        if (InLipScene)
        {
            PaintCanvas.ShowUI();
        }
    }

    protected override void OnFirstFrame()
    {
        Bind(TextureBtn, TextureBtnClicked);
        Bind(StickerBtn, StickerBtnClicked);
        CarriedLips.Find()?.Destroy();
    }

    private static void Offer(int index, Action apply)
    {
        if (index < FreeItems)
        {
            apply();
            return;
        }

        WarningPanel.Instance.OpenWarningPanel();
        WarningPanel.ClaimReward = apply;
    }

    private static void Slide(SceneObject item, bool comesIn, Vector2 inPlace, Vector2 away) =>
        item.SlideTo(comesIn ? inPlace : away, MoveSeconds, comesIn ? Ease.OutBounce : Ease.OutQuad);

    private void MoveTexturePointer(bool comesIn) => Slide(TextureTool.Owner, comesIn, TextureToolIn, TextureToolAway);

    private void MovePaintPointer(bool comesIn) => Slide(PaintCanvas.FollowObject, comesIn, PointerIn, PointerAway);

    private void StickerStatus(bool movable)
    {
        foreach (var sticker in generatedStickers)
        {
            sticker.Collider.Enabled = movable;
            sticker.Child(0).View.Enabled = movable;
        }
    }

    private void PaintScriptStatus(bool enabled) => PaintCanvas.Enabled = PaintCanvas.Owner.Collider.Enabled = enabled;
}
