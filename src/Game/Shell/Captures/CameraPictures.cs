namespace CalmClinic.Game.Shell.Captures;

/// <summary>Takes the before and after pictures through a camera.</summary>
public abstract class CameraPictures : FinishPictures
{
    /// <summary>True selects the two-pass capture, false the single pass.</summary>
    public bool UseSimple { get; init; }

    public required Camera cam { get; init; }

    /// <summary>The logical screen, which never changes size.</summary>
    public int width => Screen.Width;

    public int height => Screen.Height;

    /// <summary>Handed to the captures by name only: no capture writes a file.</summary>
    public string filename { get; protected set; } = "";

    public void TakeScreeShotBefore() => Capture(ref screenShotTextureBefore);

    public void TakeScreenShotAfter() => Capture(ref screenShotTextureAfter);

    protected abstract Texture CaptureInOnePass();

    protected abstract void CaptureInTwoPasses(ref Texture? picture);

    private void Capture(ref Texture? picture)
    {
        if (UseSimple)
        {
            CaptureInTwoPasses(ref picture);
        }
        else
        {
            picture = CaptureInOnePass();
        }
    }
}
