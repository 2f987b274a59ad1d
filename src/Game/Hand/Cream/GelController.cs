/*
 * Lets upward swipes play the tube's squeeze, then swaps the tube for the gel that is to be
 * spread. The first frame builds the clip driver, GelStart shows the gel and arms the driver, and
 * GelEnd slides the tube away so that GelDone can show the expansion object. GelStart uses the
 * driver without a check, so it must not run before the first frame.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>The gel tube, which is squeezed by swiping upwards. Its clip calls <see cref="GelStart"/> and <see cref="GelEnd"/>.</summary>
public sealed class GelController : Component
{
    private const float ExitX = -10;

    private MotionClip squeeze = null!;

    /// <summary>The gel as it comes out.</summary>
    public required SceneObject Gel { get; init; }

    public required SceneObject GelExpansion { get; init; }

    public string AnimationName { get; init; } = "";

    public SceneObject? Tray { get; init; }

    public required SceneObject gelIndication { get; init; }

    public required Speaker GelSound { get; init; }

    /// <summary>
    /// False until the first frame has built the driver, as the pattern fails on null too.
    /// </summary>
    public bool isGelActive => squeeze is { IsArmed: true };

    private Animator GelAnimator => Owner.Animator;

    public void GelStart()
    {
        gelIndication.Show();
        Tray?.SlideOut(TrayEnabler.TrayY);
        Gel.Show();
        squeeze.Arm();
    }

    public void GelEnd()
    {
        gelIndication.Hide();
        GelAnimator.Enabled = false;
        Owner.SlideX(ExitX, 2).Then(GelDone);
    }

    protected override void OnFirstFrame()
    {
        squeeze = Owner.Attach(new MotionClip(GelAnimator, Motion.Up, 0.5f) { Sound = GelSound });
        squeeze.Advanced += Feedback.Medium;
        // With no name given, the animator is left as it stands.
        if (AnimationName != "")
        {
            GelAnimator.Play(AnimationName);
        }
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            gelIndication.Hide();
        }
    }

    private void GelDone()
    {
        GelExpansion.Show();
        Owner.Hide();
    }
}
