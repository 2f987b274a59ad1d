using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>A tool that is carried to mucus, glides into a working pose there, and wipes on a swipe. Its clip plays the wipe.</summary>
public abstract class Swab : CarriedStep
{
    public required SceneObject mucusMain { get; init; }

    public SceneObject? moveDragIndication { get; init; }

    public SceneObject? swipeIndication { get; init; }

    /// <summary>Gathers the mucus before the tool; played with the tool's own clip, if the mucus has one.</summary>
    public Animator? mucusAnimator { get; init; }

    protected Animator budAnimator => Owner.Animator;

    /// <summary>The mucus's collider, to which the tool is carried; switched on once the tool has come in.</summary>
    protected virtual Collider mucusCollider => mucusMain.Collider;

    /// <summary>Slides to the drag's rest, waits to be carried to the mucus and takes up the pose.</summary>
    protected IEnumerable<Wait> Approach(WorkingPose pose)
    {
        yield return Owner.Glide(pose.BudDefaultPosition);
        OnEntered();
        mucusCollider.Enabled = true;
        yield return Carry(moveDragIndication, "Finish");
        yield return Owner.GlideInto(pose.BudPosition, pose.BudRotation);
    }

    protected virtual void OnEntered()
    {
    }

    /// <summary>As the awaited swipe comes, before the wipe plays.</summary>
    protected virtual void OnSwiped()
    {
    }

    protected IEnumerable<Wait> Wipe(Motion direction)
    {
        yield return Swipe(direction, swipeIndication);
        OnSwiped();
        Sounds.PlaySoundWithID("EyeMucusRemove");
        budAnimator.Enabled = true;
        mucusAnimator?.Enabled = true;
    }

    /// <summary>Stops the wipe and takes the tool and the mucus off to a local x.</summary>
    protected IEnumerable<Wait> CarryOff(float x)
    {
        budAnimator.Enabled = false;
        mucusAnimator?.Enabled = false;
        Sounds.StopSoundWithID("EyeMucusRemove");
        Owner.GlideX(x);
        yield return mucusMain.GlideX(x);
        EndActivity();
        mucusMain.Hide();
        Owner.Hide();
    }
}
