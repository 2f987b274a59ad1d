namespace CalmClinic.Game.Studio.DressUp;

/// <summary>Takes a camera's picture, and saves pictures where the player can find them.</summary>
public static class ScreenshotCapture
{
    /// <summary>A width or height of 0 means the screen's.</summary>
    public static void Capture(Camera camera, int width, int height, Action<Texture> captured) =>
        captured(camera.Capture(width > 0 ? width : Screen.Width, height > 0 ? height : Screen.Height, camera.Background));

    /// <summary>Writes a new JPG file and returns its path. A failure is logged and gives null.</summary>
    public static string? SaveAsJpg(Texture picture)
    {
        var folder = Platform.Share.PhotoFolder;
        var stem = Path.Combine(folder, $"Calm Clinic {DateTime.Now:yyyy-MM-dd HH.mm.ss}");
        var path = $"{stem}.jpg";
        for (var copy = 2; Path.Exists(path); copy++)
        {
            path = $"{stem} ({copy}).jpg";
        }

        try
        {
            Directory.CreateDirectory(folder);
            using var file = new FileStream(path, FileMode.CreateNew);
            file.Write(picture.ToJpg());
            return path;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The photo could not be saved as {path}: {fault.Message}");
            return null;
        }
    }
}
