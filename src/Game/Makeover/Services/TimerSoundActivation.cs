namespace CalmClinic.Game.Makeover.Services;

/// <summary>Ticks for as long as its clock is shown.</summary>
public sealed class TimerSoundActivation : Component
{
    protected override void OnEnabled() => AudioManagerGirlAsmr.Instance.PlaySoundWithID("TimerClock");

    // When the scene is left, the sound player may have gone first.
    protected override void OnDisabled() => Live<AudioManagerGirlAsmr>.Current?.StopSoundWithID("TimerClock");
}
