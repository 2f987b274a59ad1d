/*
 * Poses a hand and a ring from the cycle time and the hold's length, which also sets how many
 * ripples spread.
 */
namespace CalmClinic.Game.Common.Hints;

/// <summary>A hand that presses on one spot for <paramref name="holdSeconds"/>, while ripples spread from its finger.</summary>
public sealed class TapHint(float holdSeconds) : Hint
{
    private const float Down = 0.3f;
    private const float RippleSeconds = 0.6f;

    private SceneObject ring = null!;
    private SceneObject hand = null!;

    protected override float CycleSeconds => Down + holdSeconds + RippleSeconds;

    protected override void OnCreated() => (ring, hand) = (Owner.Add(Pictures["ring"]), Owner.Add(Pictures["hand"]));

    protected override void Pose(float time)
    {
        var pressed = Blend(time, 0, Down) - Blend(time, Down + holdSeconds, (2 * Down) + holdSeconds);
        Put(hand, Vector2.Zero, float.Lerp(1.05f, 0.86f, pressed));
        // Put has just reset the angle, so the tilt does not add up over frames; the offset below
        // needs the scale it set.
        hand.Angle += pressed * 8;
        hand.LocalPosition = new Vector2(0.12f, -0.16f) * hand.Scale * (1 - pressed);

        var ripples = MathF.Max(0, time - Down) / RippleSeconds;
        // A ripple shows only if it starts within the hold: 1.7 s allows starts at 0, 0.6 and 1.2
        // s, 0.1 s just one.
        var spreading = ripples > 0 && MathF.Floor(ripples) * RippleSeconds < holdSeconds;
        Put(ring, Vector2.Zero, 0.3f + (ripples % 1), spreading ? 1 - Blend(ripples % 1, 0.4f, 1) : 0);
    }
}
