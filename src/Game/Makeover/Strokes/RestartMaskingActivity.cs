namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>Clears a stroke step's strokes and checkpoints, and leaves it switched off until a starter hands over again.</summary>
public sealed class RestartMaskingActivity(MaskingCompletionCheckGirlAsmr maskingCompletionCheckGirlAsmr) : Component
{
    public static RestartMaskingActivity Instance => Live<RestartMaskingActivity>.Required;

    private MaskingControllerGirlAsmr maskingControllerGirlAsmr => maskingCompletionCheckGirlAsmr.maskingControllerGirlAsmr;

    public void RestartActivity()
    {
        maskingControllerGirlAsmr.Pen.Erase();
        maskingControllerGirlAsmr.Retire();
        maskingCompletionCheckGirlAsmr.Restart();
        maskingCompletionCheckGirlAsmr.Owner.Hide();
    }

    protected override void OnCreated() => Live<RestartMaskingActivity>.Current = this;
}
