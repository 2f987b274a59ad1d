namespace CalmClinic.Game.Shell.Captures;

/// <summary>Takes the before and after pictures of the whole screen, a second after being asked.</summary>
public sealed class ScreenShotManager : FinishPictures
{
    private const float Delay = 1;

    public static ScreenShotManager instance => Live<ScreenShotManager>.Required;

    /// <summary>Everything that the player sees.</summary>
    public static Texture ReadScreen()
    {
        using var renderer = new Renderer();
        return renderer.Screenshot();
    }

    public void TakeScreenShotBefore() => After(Delay, () => screenShotTextureBefore = ReadScreen());

    public void TakeScreenShotAfter() => After(Delay, () => screenShotTextureAfter = ReadScreen());

    /// <summary>Does nothing: the pictures are never saved to a gallery.</summary>
    public void GalleryOpen()
    {
    }

    protected override void OnCreated()
    {
        if (!Live<ScreenShotManager>.Claim(this))
        {
            Owner.Destroy();
        }
    }
}
