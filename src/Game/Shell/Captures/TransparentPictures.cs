namespace CalmClinic.Game.Shell.Captures;

/// <summary>Captures on transparency, with a before picture taken unasked.</summary>
public abstract class TransparentPictures : CameraPictures
{
    private const float SecondsBeforeShowing = 2;

    public void OnButtonClickShowScreenShot()
    {
        TakeScreenShotAfter();
        After(SecondsBeforeShowing, UpdateFinishPanel);
    }

    protected override void OnFirstFrame()
    {
        // A runner that started earlier in this frame has taken the very same picture.
        if (screenShotTextureBefore is null)
        {
            TakeScreeShotBefore();
        }
    }

    protected override Texture CaptureInOnePass() => CaptureScreenshot.SimpleCaptureTransparentScreenshot(cam, width, height, filename);

    protected override void CaptureInTwoPasses(ref Texture? picture) =>
        CaptureScreenshot.CaptureTransparentScreenshot(cam, width, height, filename, ref picture);
}
