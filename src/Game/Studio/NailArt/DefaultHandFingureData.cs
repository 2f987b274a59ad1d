namespace CalmClinic.Game.Studio.NailArt;

/// <summary>The three layers of a decorated nail: on the close-up, on the hint card or on a finger of the whole hand.</summary>
public sealed record DefaultHandFingureData(SceneObject Paint_glitterImage, SceneObject PatternImage, SceneObject StickerImage)
{
    public IEnumerable<SceneObject> All => [Paint_glitterImage, PatternImage, StickerImage];

    public void Wear(Sprite coat, Sprite pattern, Sprite sticker) =>
        (Paint_glitterImage.Sprite, PatternImage.Sprite, StickerImage.Sprite) = (coat, pattern, sticker);
}
