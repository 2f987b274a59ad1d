namespace CalmClinic.Game.Makeover.Services;

/// <summary>The full-screen cover behind which the view changes. The scene opens by lifting it.</summary>
public sealed class UiManagerGirlAsmr(Image fadeImage) : Component
{
    private const float FadeSeconds = 0.5f;

    public static UiManagerGirlAsmr Instance => Live<UiManagerGirlAsmr>.Required;

    public Tween FadeInOutImage(bool fadeIn, Action? onCompleteCallBack = null, float delayTimer = 0) =>
        fadeImage.FadeTo(fadeIn ? 1 : 0, FadeSeconds, Ease.Linear).Delay(delayTimer).Then(() => onCompleteCallBack?.Invoke());

    protected override void OnCreated() => Live<UiManagerGirlAsmr>.Current = this;

    protected override void OnFirstFrame() => FadeInOutImage(false);
}
