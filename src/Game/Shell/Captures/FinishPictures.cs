namespace CalmClinic.Game.Shell.Captures;

/// <summary>Keeps a level's before and after pictures, and puts them on its finish panel.</summary>
public abstract class FinishPictures : Component
{
    public Texture? ScreenShotTextureBefore { get; set; }

    public Texture? ScreenShotTextureAfter { get; set; }

    public Image? FinishPanelImageBefore { get; set; }

    public Image? FinishPanelImageAfter { get; set; }

    /// <summary>A picture that was never taken leaves its image as it is.</summary>
    public virtual void UpdateFinishPanel()
    {
        Show(ScreenShotTextureBefore, FinishPanelImageBefore);
        Show(ScreenShotTextureAfter, FinishPanelImageAfter);
    }

    private static void Show(Texture? picture, Image? image)
    {
        if (picture is not null)
        {
            image?.Sprite = Sprite.From(picture);
        }
    }
}
