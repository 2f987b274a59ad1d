/*
 * Runs the scissors from tray to exit. A press takes them off the tray, and touching the stitches
 * while held sends them to the cutting pose, where LayerChange arms a cut driven by vertical
 * strokes. EnableLoop then swaps that for a clip that plays by itself, and StichesLoopCount fades
 * the stitches snip by snip before the scissors leave and the tube's cap is enabled.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Stitches;

/// <summary>Scissors whose first cut follows the finger. They then snip on by themselves until the stitches are gone.</summary>
public sealed class ScissorController_FootASMR : ToolDrag, ITakesPress
{
    public const string CutState = "Scissor_FootASMR_Animation";
    public const string LoopState = "Scissor_CutLoop_FootASMR";
    public const string StitchTag = "Finish";

    public static readonly Vector2 BladeTip = new(-0.7299681f, 2.667781f);
    public static readonly Vector2 CuttingPose = new(0.93981403f, -3.100165f);

    private const int Snips = 10;
    private const int OrderAtRest = -2;
    private const int OrderWhileCut = 1;
    private static readonly Vector2 BladeTipSize = new(0.3067479f, 0.3375607f);

    private MotionClip cut = null!;

    public static ScissorController_FootASMR Instance => Live<ScissorController_FootASMR>.Required;

    public required TrayOffer Tray { get; init; }

    public required CapOpenSurgicalTube_FootASMR TubeCap { get; init; }

    public required SceneObject DragIndication { get; init; }

    public required SceneObject CuttingIndication { get; init; }

    public required Speaker cutingSound { get; init; }

    public int StichesCount { get; private set; }

    private Animator ScissorAnimator => Owner.Animator;

    /// <summary>
    /// Also false before the first frame, since the pattern does not match a null cut.
    /// </summary>
    public bool canCut => cut is { IsArmed: true };

    private static SceneObject Stiches => GameManager_FootASMR.Instance.Stiches;

    public void OnPress()
    {
        if (Tray.Take(Owner))
        {
            Feedback.Medium();
            // Shrinks the box to the blade tip, so that the handles cannot start a cut.
            Owner.NarrowBox(BladeTip, BladeTipSize);
            Owner.ScaleTo(1, FootMoves.Beat, Ease.Linear);
            Owner.Settle(default).Then(DraggingEnable);
        }
    }

    public void EnableLoop()
    {
        // Disarming also makes canCut false, so a contact that ends during the loop no longer
        // resets the tool in OnContactEnded.
        cut.Disarm(thenSpeed: 1);
        ScissorAnimator.Play(LoopState);
    }

    public void StichesLoopCount()
    {
        // The count goes up before it is used: the third snip fades to 0.7 and the tenth to 0.
        Stiches.FadeTo(1 - ++StichesCount / (float)Snips, 0.2f, Ease.Linear);
        // The animator stops here so that the loop adds no further snips. The cap is enabled only
        // once the scissors have glided off.
        if (StichesCount == Snips)
        {
            (ScissorAnimator.Enabled, Owner.Collider.Enabled) = (false, false);
            Owner.GlideOff().Then(() => TubeCap.Enabled = true);
        }
    }

    protected override void OnFirstFrame()
    {
        Live<ScissorController_FootASMR>.Current = this;
        Stiches.On(SortingLayer.Tools, OrderAtRest).View.Shine = true;
        cut = Owner.AddStroking(ScissorAnimator, Motion.Vertical, cutingSound);
        cut.Advanced += Feedback.Light;
        cut.Advanced += CuttingIndication.Hide;
        Tray.BringIn();
    }

    protected override void OnContactBegan(Collider other)
    {
        if (IsHeld && other.Tag == StitchTag)
        {
            // Dragging stops first, so that the finger does not pull against the glide to the
            // cutting pose.
            canDrag = false;
            Owner.Glide(CuttingPose, 0.5f).Then(LayerChange);
        }
    }

    protected override void OnContactEnded(Collider other)
    {
        // Only an armed cut is undone; contacts that end before LayerChange or after EnableLoop
        // change nothing.
        if (!canCut || other.Tag != StitchTag)
        {
            return;
        }

        cut.Disarm();
        Stiches.Order = OrderAtRest;
        CuttingIndication.Hide();
        DragIndication.Show();
        (ScissorAnimator.Enabled, Owner.Collider.Enabled, canDrag) = (false, false, true);
    }

    private void DraggingEnable()
    {
        DragIndication.Show();
        // The tube appears once the scissors' tray has gone, but its cap stays disabled until the
        // last snip.
        Tray.SendAway().Then(EnableTube);
        canDrag = true;
        Owner.Collider.Enabled = true;
    }

    private void EnableTube() => TubeCap.Owner.Parent?.Show();

    private void LayerChange()
    {
        DragIndication.Hide();
        CuttingIndication.Show();
        Stiches.Order = OrderWhileCut;
        Owner.Collider.Enabled = true;
        cut.Arm(CutState);
    }
}
