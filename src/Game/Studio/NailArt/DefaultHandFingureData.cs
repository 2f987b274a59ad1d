namespace CalmClinic.Game.Studio.NailArt;

/// <summary>The three layers of a decorated nail: on the close-up, on the hint card or on a finger of the whole hand.</summary>
public sealed record DefaultHandFingureData(SceneObject paint_glitterImage, SceneObject patternImage, SceneObject stickerImage)
{
    public IEnumerable<SceneObject> All => [paint_glitterImage, patternImage, stickerImage];

    public void Wear(Sprite coat, Sprite pattern, Sprite sticker) =>
        (paint_glitterImage.Sprite, patternImage.Sprite, stickerImage.Sprite) = (coat, pattern, sticker);
}
