namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>Empties a dial while a plaster does its work, then hides.</summary>
public sealed class BandageTimerRemove : Component
{
    public const float Seconds = 5;

    public required Image TimerImage { get; init; }

    protected override void OnFirstFrame() => TimerImage.FillTo(0, Seconds, Ease.Linear).Then(Owner.Hide);
}
