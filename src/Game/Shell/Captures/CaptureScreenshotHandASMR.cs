namespace CalmClinic.Game.Shell.Captures;

/// <summary>The treatment scenes' captures. The single pass is always the size of the screen, over the camera's own background.</summary>
public static class CaptureScreenshotHandASMR
{
    public static Texture SimpleCaptureTransparentScreenshot(Camera cam) => cam.Capture(background: cam.Background);

    public static Texture CaptureTransparentScreenshot(Camera cam, int width, int height) =>
        CaptureScreenshot.CaptureTransparentScreenshot(cam, width, height);
}
