namespace CalmClinic.Game.Shell.Reception;

/// <summary>Brings a standing figure to life: it rocks from foot to foot while it is being moved, and breathes while it is not.</summary>
public sealed class Gait : Component
{
    private const float StepsPerSecond = 4;
    private const float RockDegrees = 2.4f;
    private const float BreathsPerSecond = 0.3f;

    /// <summary>A slight tilt away from the viewer shortens the figure by a hair, and leaves its scale free for tweens.</summary>
    private const float BreathDegrees = 8;

    private Vector2 last;
    private float stride;

    protected override void OnEnabled() => last = Owner.LocalPosition;

    protected override void OnFrame()
    {
        stride = float.Lerp(stride, Owner.LocalPosition == last ? 0 : 1, 0.2f);
        last = Owner.LocalPosition;
        Owner.Angle = stride < 0.01f ? 0 : stride * RockDegrees * float.SinPi(Clock.Now * StepsPerSecond);
        Owner.Pitch = BreathDegrees * float.SinPi((Clock.Now * BreathsPerSecond) + (Owner.LocalPosition.X / 7));
    }
}
