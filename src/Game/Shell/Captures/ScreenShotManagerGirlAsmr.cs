namespace CalmClinic.Game.Shell.Captures;

/// <summary>The makeover's captures: on transparency, and with a before picture taken unasked.</summary>
public sealed class ScreenShotManagerGirlAsmr : CameraPictures
{
    private const float SecondsBeforeShowing = 2;

    public static ScreenShotManagerGirlAsmr Instance => Live<ScreenShotManagerGirlAsmr>.Required;

    public void OnButtonClickShowScreenShot()
    {
        TakeScreenShotAfter();
        After(SecondsBeforeShowing, UpdateFinishPanel);
    }

    protected override void OnCreated() => Live<ScreenShotManagerGirlAsmr>.Current = this;

    protected override void OnFirstFrame() => TakeScreeShotBefore();

    protected override Texture CaptureInOnePass() => CaptureScreenshot.SimpleCaptureTransparentScreenshot(Cam, Width, Height);
}
