namespace CalmClinic.Game.Shell.Captures;

/// <summary>The captures of the face, hand and care scenes. The newest one is the published one.</summary>
public sealed class ScreenShotManagerNew : CameraPictures
{
    public static ScreenShotManagerNew instance => Live<ScreenShotManagerNew>.Required;

    /// <summary>A new picture, which is not kept.</summary>
    public Texture GetScreenShot() => CaptureInOnePass();

    public void SetBeforeTexture(Texture? beforeTexture) => screenShotTextureBefore = beforeTexture;

    protected override void OnCreated() => Live<ScreenShotManagerNew>.Current = this;

    protected override void OnEnabled() => filename = "ScreenShot";

    protected override Texture CaptureInOnePass() =>
        CaptureScreenshotHandASMR.SimpleCaptureTransparentScreenshot(cam, width, height, filename);

    protected override void CaptureInTwoPasses(ref Texture? picture) =>
        CaptureScreenshotHandASMR.CaptureTransparentScreenshot(cam, width, height, filename, ref picture);
}
