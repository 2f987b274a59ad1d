namespace CalmClinic.Game.Shell.Captures;

/// <summary>The makeover's captures. The newest one is the published one.</summary>
public sealed class ScreenShotManagerGirlAsmr : TransparentPictures
{
    public static ScreenShotManagerGirlAsmr Instance => Live<ScreenShotManagerGirlAsmr>.Required;

    protected override void OnCreated() => Live<ScreenShotManagerGirlAsmr>.Current = this;
}
