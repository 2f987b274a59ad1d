namespace CalmClinic.Game.Shell.Captures;

/// <summary>Takes the before and after pictures through a camera.</summary>
public abstract class CameraPictures : FinishPictures
{
    /// <summary>True selects the two-pass capture, false the single pass.</summary>
    public bool UseSimple { get; init; }

    public required Camera Cam { get; init; }

    /// <summary>The logical screen, which never changes size.</summary>
    public int Width => Screen.Width;

    public int Height => Screen.Height;

    /// <summary>Handed to the captures by name only: no capture writes a file.</summary>
    public string filename { get; protected set; } = "";

    public void TakeScreeShotBefore() => ScreenShotTextureBefore = Capture();

    public void TakeScreenShotAfter() => ScreenShotTextureAfter = Capture();

    protected abstract Texture CaptureInOnePass();

    private Texture Capture() => UseSimple ? CaptureScreenshot.CaptureTransparentScreenshot(Cam, Width, Height) : CaptureInOnePass();
}
