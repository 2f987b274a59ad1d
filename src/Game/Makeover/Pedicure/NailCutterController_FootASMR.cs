/*
 * Takes the player through cutting the overgrown toenails one at a time. A tap on the cutter frees
 * it from the tray, and when it has glided to Rest, EnableDrag arms the drag and the uncut nails.
 * Contact with a nail stores it in currentNail and parks the cutter there. A tap on that nail
 * arrives through NailInformation_FootASMR.OnPress and sets canLerp, on which OnFrame slides the
 * cutter to the end of the cut. EndCutter then reveals the broken layer and either returns the
 * cutter to Rest or, after the last nail, shows the tweezer.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The nail cutter: taken from its tray, carried to each overgrown nail, and closed there by a tap on the nail.</summary>
public sealed class NailCutterController_FootASMR : ToolDrag, ITakesPress
{
    public const string CutClip = "CutterAnimation";
    public const float TrayX = 1.82f;
    public const float WorkingScale = 0.7f;

    public static readonly Vector2 Rest = new(2, 2.5f);

    /// <summary>The middle of the jaws, in the cutter's own space.</summary>
    public static readonly Vector2 Jaws = new(-5.370314f, -1.948418f);

    /// <summary>
    /// Must equal the number of nails in NailFirstLayer: a nail is cut only once, so a larger
    /// number would never bring on the tweezer.
    /// </summary>
    private const int TotalNailsCounter = 5;
    /// <summary>
    /// Compared with a squared distance, so the cutter has arrived within 0.00001 units. Halving
    /// the gap each frame, a slide of 1 unit gets there in 17 frames.
    /// </summary>
    private const float Arrived = 1e-10f;

    private static readonly Vector2 JawsSize = new(0.7139454f, 0.3995836f);

    private SceneObject? currentParticles;
    private bool canLerp;

    public static NailCutterController_FootASMR Instance => Live<NailCutterController_FootASMR>.Required;

    public required SceneObject Tray { get; init; }

    /// <summary>The next tool.</summary>
    public required SceneObject Tweezer { get; init; }

    public required IReadOnlyList<SceneObject> NailFirstLayer { get; init; }

    /// <summary>Heard as a one-way cutter advances.</summary>
    public required Speaker NailCutterSound { get; init; }

    public required Speaker NailCuttingDone { get; init; }

    public required Speaker NailCutterSelect { get; init; }

    public required Func<SceneObject> HealingParticles { get; init; }

    public required SceneObject CutterIndication { get; init; }

    public required SceneObject HandOnTrayIndication { get; init; }

    /// <summary>The cutter then follows only leftward moves, and stays where it is released.</summary>
    public bool moveInOneDirection { get; set; }

    /// <summary>True while the cutter lies on the tray.</summary>
    public bool canMouseDown { get; private set; } = true;

    /// <summary>The nail between the jaws, until it is cut.</summary>
    public SceneObject? currentNail { get; private set; }

    public int NailsCounter { get; private set; }

    protected override bool Follows => !moveInOneDirection || Pointer.Axis.X < 0;

    private SceneObject Cutter => Owner;

    private Animator CutterAnimator => Cutter.Animator;

    private NailInformation_FootASMR NailInformation => currentNail!.Get<NailInformation_FootASMR>();

    public void OnPress()
    {
        if (!canMouseDown)
        {
            return;
        }

        // Cleared for good, so the pick-up runs once; later taps on the cutter return at the guard
        // above.
        canMouseDown = false;
        Feedback.Medium();
        HandOnTrayIndication.Hide();
        CutterIndication.Show();
        NailCutterSelect.Play();

        // The box that caught the tap on the tray now shrinks to the jaws, so that only they can
        // touch a nail and not the handles.
        var box = Cutter.Get<HitBox>();
        (box.Enabled, box.Offset, box.Size) = (false, Jaws, JawsSize);
        // Moved up to the tray's parent, the cutter stays behind when the tray glides off, and its
        // local position is now in the same space as the CutterPosition and CutterPostionEnd of
        // the nails.
        Cutter.Reparent(Tray.Parent);
        Cutter.ScaleTo(WorkingScale, 1, Ease.Linear);
        Cutter.Glide(defaultPos).Then(EnableDrag);
        Tray.KillTweens();
        Tray.GlideAway();
    }

    /// <summary>
    /// Needs currentNail to be set, because NailInformation reads through it. The nail's own
    /// OnPress ensures this by comparing itself with currentNail before it calls.
    /// </summary>
    public void EnableDragAndAnimation()
    {
        NailInformation.Indication?.Hide();
        MoveCutter();
        (CutterAnimator.Enabled, CutterAnimator.Speed) = (true, 0);
        CutterAnimator.Play(CutClip);
    }

    protected override void OnCreated() => Live<NailCutterController_FootASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        (defaultPos, SnapsBack, NeedsPermission) = (Rest, true, true);
        Tray.GlideX(TrayX).Then(HandOnTrayIndication.Show);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // While CanMoveItem is false the slide only pauses: canLerp stays set, and the cutter goes
        // on from where it stands.
        if (canLerp && StaticScript.CanMoveItem)
        {
            var end = NailInformation.CutterPostionEnd;
            Cutter.LocalPosition = Vector2.Lerp(Cutter.LocalPosition, end, 0.5f);
            if (Vector2.DistanceSquared(Cutter.LocalPosition, end) < Arrived)
            {
                canLerp = false;
                // Both are passed as arguments because EndCutter clears currentNail, after which
                // NailInformation could no longer be read.
                EndCutter(currentNail!, NailInformation);
            }
        }
    }

    protected override void OnPickedUp()
    {
        if (moveInOneDirection)
        {
            CutterAnimator.Speed = 1;
        }
    }

    protected override void OnHeld()
    {
        if (moveInOneDirection && Follows)
        {
            NailCutterSound.PlayIfSilent();
            Feedback.Medium();
        }
    }

    protected override void OnReleased()
    {
        if (!moveInOneDirection)
        {
            base.OnReleased();
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        // Of two nails that are touched together, the second must stay free for a later turn.
        if (!canDrag || other.Tag != "Nail")
        {
            return;
        }

        (canDrag, currentNail) = (false, other.Owner);

        // Set on its nail, the cutter touches nothing more until it is carried again.
        DragObjectCollider?.Enabled = false;
        CutterIndication.Hide();
        Feedback.Medium();
        NailInformation.Indication?.Show();
        // Keeps EnableDrag from arming this nail again on later rounds. Its collider stays on for
        // now, since the tap that cuts has to land on it.
        NailInformation.isTriggerd = true;
        Cutter.LocalPosition = NailInformation.CutterPosition;
        // An overgrown nail has order 8, so the picture goes to 7: under this nail, yet over the
        // broken layer at 4.
        Cutter.Child(0).SlipUnder(currentNail);
    }

    private void EnableDrag()
    {
        canDrag = true;
        foreach (var nail in NailFirstLayer)
        {
            nail.Collider.Enabled = !nail.Get<NailInformation_FootASMR>().isTriggerd;
        }
    }

    private void MoveCutter()
    {
        Feedback.Medium();
        CutterIndication.Hide();
        canLerp = true;
    }

    private void EndCutter(SceneObject nail, NailInformation_FootASMR cut)
    {
        NailCutterSound.Stop();
        NailCuttingDone.Play();
        currentParticles?.Destroy();
        // Spawned beside the nail and not on it, because the nail is hidden just below and would
        // take the burst with it.
        currentParticles = Stage.Spawn(HealingParticles, nail.Parent).At(nail.LocalPosition);
        (nail.Collider.Enabled, currentNail, CutterAnimator.Speed) = (false, null, 0);
        nail.Hide();
        cut.SecondNail?.Show();
        if (cut.NailDropping is { } clipping)
        {
            clipping.Show();
            clipping.LocalPosition = clipping.LocalPosition with { Y = -Glides.Away };
        }

        // Undoes the SlipUnder from the contact, so that the cutter is drawn among the tools again
        // while it is carried.
        Cutter.Child(0).On(SortingLayer.Tools, 1);

        if (++NailsCounter == TotalNailsCounter)
        {
            Tweezer.Show();
            Cutter.At(Glides.Away, 0);
        }
        else
        {
            Cutter.At(defaultPos);
            EnableDrag();
        }
    }
}
