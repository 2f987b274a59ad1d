/*
 * Runs the nail-cutting module as a cycle of drag, tap and cut. ModuleActivation enables the
 * controller, which moves the cutter to its rest and then allows dragging. Touching a nail while
 * held parks the cutter there and marks the nail. A tap on that nail comes back through
 * EnableDragAndAnimation, which raises a flag that OnFrame turns into the cut. EndCutter swaps the
 * long nail for the short one, then either sends the cutter back to Rest or ends the activity.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Ghost.Nails;

/// <summary>The nail cutter: it is dragged onto a nail, waits there for a tap, cuts, and returns for the next.</summary>
public sealed class NailCutterController_GhostASMR : ToolDrag
{
    public const string NailTag = "Nail";
    public static readonly Vector2 Rest = new(2, 2.5f);

    /// <summary>
    /// Must equal the number of nails NailLayout creates: with fewer nails the count is not
    /// reached, and with more the activity ends early.
    /// </summary>
    private const int Nails = 5;

    /// <summary>
    /// Null until the first contact. It is read only after a tap on a marked nail, and
    /// OnContactBegan sets it before it marks the nail.
    /// </summary>
    private Nail_Information_Ghost_ASMR _nailInformation = null!;
    private SceneObject? _currentParticles;
    /// <summary>
    /// Raised by the tap and lowered by the next OnFrame that sees it, so one tap makes one cut.
    /// </summary>
    private bool _canLerp;

    public static NailCutterController_GhostASMR Instance => Live<NailCutterController_GhostASMR>.Required;

    public required IReadOnlyList<Nail_Information_Ghost_ASMR> nailFirstLayer { get; init; }

    public required Speaker nailCutterSound { get; init; }

    public required Speaker nailCuttingDone { get; init; }

    public required Func<SceneObject> healingParticles { get; init; }

    public required SceneObject cutterIndication { get; init; }

    /// <summary>The cutter then follows only leftward moves, and stays where it is released.</summary>
    public bool _moveInOneDirection { get; set; }

    public int _nailsCounter { get; private set; }

    protected override bool Follows => !_moveInOneDirection || Pointer.Axis.X < 0;

    /// <summary>
    /// Nails start with their colliders off, so this is what makes them touchable. Nails already
    /// marked are left out, which keeps a cut nail from being switched on again.
    /// </summary>
    public void EnableDrag()
    {
        DragObjectCollider?.Enabled = true;
        canDrag = true;
        foreach (var nail in nailFirstLayer.Where(nail => !nail.isTriggerd))
        {
            nail.Owner.Collider.Enabled = true;
        }
    }

    public void EnableDragAndAnimation()
    {
        _nailInformation.Indication.Hide();
        MoveCutter();
    }

    protected override void OnCreated() => Live<NailCutterController_GhostASMR>.Claim(this);

    /// <summary>
    /// The animator is held at speed 0 so the cutter does not snip until it is picked up. The hint
    /// and the drag wait for the glide to end, so the cutter cannot be seized on its way in.
    /// </summary>
    protected override void OnFirstFrame()
    {
        GameManager_GhostASMR.Instance.CameraMovement(Shot.Nails);
        (defaultPos, SnapsBack, Owner.Animator.Speed) = (Rest, true, 0);
        Owner.Glide(Rest).Then(cutterIndication.Show).Then(EnableDrag);
    }

    protected override void OnFrame()
    {
        // The drag goes first, so that the tap that cuts does not also pick the cutter up.
        base.OnFrame();
        if (_canLerp)
        {
            _canLerp = false;
            Owner.LocalPosition = _nailInformation.CutterPostionEnd;
            _nailInformation.Owner.Collider.Enabled = false;
            EndCutter();
        }
    }

    protected override void OnPickedUp()
    {
        Owner.Animator.Speed = 1;
        nailCutterSound.PlayIfSilent();
    }

    protected override void OnHeld()
    {
        if (_moveInOneDirection && Follows)
        {
            nailCutterSound.PlayIfSilent();
            Feedback.Medium();
        }
    }

    protected override void OnReleased()
    {
        if (!_moveInOneDirection)
        {
            base.OnReleased();
            Owner.Animator.Speed = 0;
            nailCutterSound.Stop();
        }
    }

    /// <summary>
    /// Contacts count only while the cutter is held, so one that drifts across a nail on its way
    /// back to Rest does not park there. Dragging is then switched off until EndCutter, which
    /// leaves the tap as the way forward.
    /// </summary>
    protected override void OnContactBegan(Collider other)
    {
        if (!IsHeld || other.Tag != NailTag)
        {
            return;
        }

        DragObjectCollider?.Enabled = false;
        canDrag = false;
        cutterIndication.Hide();
        Feedback.Medium();
        _nailInformation = other.Owner.Get<Nail_Information_Ghost_ASMR>();
        _nailInformation.Indication.Show();
        // Lets the nail's OnPress through. Taps on the other nails are ignored, since theirs is
        // still false.
        _nailInformation.isTriggerd = true;
        Owner.At(_nailInformation.CutterPosition).Turned(_nailInformation.CutterRotation);
        GhostFace.Patient.React(Mood.Ouch, seconds: 3);
    }

    private void MoveCutter()
    {
        Feedback.Medium();
        cutterIndication.Hide();
        _canLerp = true;
    }

    /// <summary>
    /// Ends one cut. The sparkles are spawned under the nail's parent and not under the nail,
    /// because the nail is hidden a few lines later. The last cut's sparkles are removed first, and
    /// on the first cut there are none.
    /// </summary>
    private void EndCutter()
    {
        var nail = _nailInformation;
        nailCutterSound.Stop();
        nailCuttingDone.Play();
        _currentParticles?.Destroy();
        _currentParticles = Stage.Spawn(healingParticles, nail.Owner.Parent).At(nail.Owner.LocalPosition);
        Owner.Animator.Speed = 0;
        Stage.Spawn(nail.nailsParticles, nail.NailAppear);
        nail.Owner.Hide();
        nail.NailAppear.Show();
        nail.NailDropping.At(nail.NailDropping.LocalPosition.X, -ToolMotion.Away).Show();
        GhostFace.Patient.React(Mood.Wow);
        // The count goes up before the comparison: cuts one to four give 1 to 4 and send the
        // cutter back, and the fifth gives 5 and ends the module.
        if (++_nailsCounter == Nails)
        {
            Owner.At(ToolMotion.Away, 0);
            GhostMainActivityManager.Instance.EndActivity();
        }
        else
        {
            Owner.At(Rest);
            EnableDrag();
        }
    }
}
