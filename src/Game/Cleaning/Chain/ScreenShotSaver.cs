using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>Takes the "before" picture as its scene starts, and keeps it for the finish panel two scenes later.</summary>
public sealed class ScreenShotSaver(ScreenShotManagerNew sceManagerNew) : Component
{
    public static Texture? beforeTreatment => PerGame<Album>.Value.Before;

    protected override void OnFirstFrame() =>
        PerGame<Album>.Value.Before = CaptureScreenshotHandASMR.SimpleCaptureTransparentScreenshot(
            sceManagerNew.cam, sceManagerNew.width, sceManagerNew.height, sceManagerNew.filename);

    private sealed class Album
    {
        public Texture? Before { get; set; }
    }
}
