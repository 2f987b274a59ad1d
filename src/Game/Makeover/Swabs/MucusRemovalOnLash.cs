/*
 * Alternates between waiting for the player and letting the clip run. Stroke holds the clip until
 * a downward swipe releases it, and each AnimatorPause starts another Stroke. The cycle has no
 * count of its own: it lasts until ExitActivity runs Leave.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Cleans the lashes a layer at a time: each downward stroke runs the bud's clip on to its next pause.</summary>
public sealed class MucusRemovalOnLash : Swab
{
    public const float _budRemoveRotation = 93.642f;

    public static readonly Vector2 _budDefaultPosition = new(0, -2.41f);
    public static readonly Vector2 _budRemovePosition = new(2.292f, 1.25f);
    public static readonly WorkingPose Pose = new(_budDefaultPosition, _budRemovePosition, _budRemoveRotation);

    private int _spriteCounter;

    /// <summary>The mucus after each stroke.</summary>
    public required IReadOnlyList<Sprite> mucusLayers { get; init; }

    /// <summary>Asks for each downward stroke.</summary>
    public required SceneObject dragDownIndication { get; init; }

    /// <summary>
    /// The index starts at 0 and is not reset, so with three layers the calls show 0, 1 and 2, and
    /// a fourth is out of range.
    /// </summary>
    public void SpriteChange() => mucusMain.Sprite = mucusLayers[_spriteCounter++];

    public void AnimatorPause()
    {
        Sounds.StopSoundWithID("LashMucusRemove");
        Run(Stroke());
    }

    public void ExitActivity() => Run(Leave());

    protected override IEnumerable<Wait> Perform() => Approach(Pose).Concat(Stroke());

    /// <summary>
    /// Speed 0 with the animator enabled freezes the clip at its current frame, so the next swipe
    /// resumes it from there.
    /// </summary>
    private IEnumerable<Wait> Stroke()
    {
        (budAnimator.Enabled, budAnimator.Speed) = (true, 0);
        yield return Swipe(Motion.Down, dragDownIndication);
        Sounds.PlaySoundWithID("LashMucusRemove");
        budAnimator.Speed = 1;
    }

    /// <summary>
    /// Unlike CarryOff, this moves and hides the tool alone, so the mucus stays on the eye with its
    /// last sprite.
    /// </summary>
    private IEnumerable<Wait> Leave()
    {
        Sounds.StopSoundWithID("LashMucusRemove");
        budAnimator.Enabled = false;
        yield return Owner.GlideX(-Glides.Away);
        EndActivity();
        Owner.Hide();
    }
}
