namespace CalmClinic.Game.Shell.Captures;

/// <summary>Captures on transparency. Neither writes a file, whatever it is handed, and both leave the camera as they found it.</summary>
public static class CaptureScreenshot
{
    public static Texture SimpleCaptureTransparentScreenshot(Camera cam, int width, int height, string screengrabfile_path) =>
        cam.Capture(width, height);

    /// <summary>
    /// Renders over black and over white; how far the two differ tells how much each pixel lets through. The result takes the
    /// place of <paramref name="tex_white"/>.
    /// </summary>
    public static void CaptureTransparentScreenshot(Camera cam, int width, int height, string screengrabfile_path, ref Texture? tex_white)
    {
        var (overBlack, overWhite) = (cam.Capture(width, height, Colour.Black), cam.Capture(width, height, Colour.White));
        var result = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var dark = overBlack[x, y];
                var alpha = dark.R - overWhite[x, y].R + 1;
                result[x, y] = alpha == 0 ? Colour.Clear : new Colour(dark.R / alpha, dark.G / alpha, dark.B / alpha, alpha);
            }
        }

        result.Apply();
        tex_white = result;
    }
}
