namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>Empties a dial while a plaster does its work, then hides.</summary>
public sealed class BandageTimerRemove : Component
{
    public const float Seconds = 5;

    public required Image TimerImage { get; init; }

    /// <summary>What is left of the wait, from the dial's fill at the start down to 0.</summary>
    public float timerValue => TimerImage.Fill;

    protected override void OnFirstFrame() => TimerImage.FillTo(0, Seconds, Ease.Linear).Then(Owner.Hide);
}
