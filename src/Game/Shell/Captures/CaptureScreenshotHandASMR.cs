namespace CalmClinic.Game.Shell.Captures;

/// <summary>
/// The treatment scenes' captures. The single pass is always the size of the screen, over the camera's own background, so the
/// size and the file name that it is handed go unused, as they do for the two-pass one.
/// </summary>
public static class CaptureScreenshotHandASMR
{
    public static Texture SimpleCaptureTransparentScreenshot(Camera cam, int width, int height, string screengrabfile_path) =>
        cam.Capture(background: cam.Background);

    public static void CaptureTransparentScreenshot(Camera cam, int width, int height, string screengrabfile_path, ref Texture? tex_white) =>
        CaptureScreenshot.CaptureTransparentScreenshot(cam, width, height, screengrabfile_path, ref tex_white);
}
