namespace CalmClinic.Game.Shell.Captures;

/// <summary>Keeps a level's before and after pictures, and puts them on its finish panel.</summary>
public abstract class FinishPictures : Component
{
    // Fields, so that a capture can hand its result straight into the picture it replaces.
    public Texture? screenShotTextureBefore;

    public Texture? screenShotTextureAfter;

    public Image? finishPanelImageAfter { get; set; }

    public Image? finishPanelImageBefore { get; set; }

    /// <summary>A picture that was never taken leaves its image as it is.</summary>
    public virtual void UpdateFinishPanel()
    {
        Show(screenShotTextureBefore, finishPanelImageBefore);
        Show(screenShotTextureAfter, finishPanelImageAfter);
    }

    private static void Show(Texture? picture, Image? image)
    {
        if (picture is not null)
        {
            image?.Sprite = Sprite.From(picture);
        }
    }
}
