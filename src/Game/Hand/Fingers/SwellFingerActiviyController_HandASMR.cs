/*
 * Runs the swollen finger's treatment from the needle in the tray to the bandage. OnPress takes
 * the needle and starts the zoom, contact with the pimple starts OnSequeze, and that routine waits
 * for a pinch, shrinks the pimple and calls AfterSequeze. There the drag passes to the bandage, so
 * this one controller moves both tools in turn. BandageController_HandASMR reaches it through
 * instance to stop the drag once the finger is wrapped.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>Sits on the needle of the swollen finger: take it from the tray, prick, squeeze, and then drag the bandage.</summary>
public sealed class SwellFingerActiviyController_HandASMR : ToolDrag, ITakesPress
{
    public static readonly Vector2 Rest = new(0.812f, -2.102f);
    /// <summary>
    /// The needle's point, measured from the needle's origin; the layout and the small hit box both
    /// use it.
    /// </summary>
    public static readonly Vector2 Tip = new(1.1419f, 0.2181f);

    private const float CloseUpSize = 4.14f;

    private static readonly Vector2 CloseUp = new(-0.71f, -2.23f);
    private static readonly Vector2 TipSize = new(0.086f, 0.073f);
    private static readonly Vector2 Exit = new(-10, 0);

    public static SwellFingerActiviyController_HandASMR instance => Live<SwellFingerActiviyController_HandASMR>.Required;

    /// <summary>The needle's picture.</summary>
    public required SceneObject Needle { get; init; }

    public required Sprite activeNeedle { get; init; }

    public required SceneObject Tray { get; init; }

    public required SceneObject bandage { get; init; }

    public required Func<SceneObject> dotTemplate { get; init; }

    public required SceneObject TrayIndidcation { get; init; }

    public required SceneObject NeedleDragIndication { get; init; }

    public required SceneObject SqueezeIndicaion { get; init; }

    public required SceneObject BandageDragIndication { get; init; }

    public required SceneObject bandageTapIndication { get; init; }

    public SoundClip PimpleSelectSound { get; init; } = ToolSounds.PickUp;

    public SoundClip HitSound { get; init; } = SkinSounds.Prick;

    public SoundClip SqueezeSound { get; init; } = SkinSounds.WetPop;

    public SceneObject? currentPimple { get; private set; }

    /// <summary>Whether the squeeze of the pricked pimple is awaited.</summary>
    public bool touchDetection { get; private set; }

    /// <summary>Whether the tool may be dragged: the drag's own switch, under this tool's name for it.</summary>
    public bool isDragEnable
    {
        get => canDrag;
        set => canDrag = value;
    }

    /// <summary>The camera's size while it closes in on the finger.</summary>
    public float loadValue { get; private set; } = HandCamera.HomeSize;

    public void OnUpdateValue() => Camera.Main.Size = loadValue;

    public void OnPress()
    {
        // The press moves the needle out of the tray, so its parent shows whether it has been
        // taken, and later presses end here.
        if (Owner.Parent != Tray)
        {
            return;
        }

        PimpleSelectSound.PlayWithPulse();
        TrayIndidcation.Hide();
        HandCamera.ZoomTo(CloseUp, loadValue, CloseUpSize, this, size =>
        {
            loadValue = size;
            OnUpdateValue();
        });
        // The needle leaves the tray before the tray's exit plays, or it would be carried out with
        // it.
        Owner.Reparent(Tray.Parent);
        Needle.Sprite = activeNeedle;
        Tray.Animator.Play("TrayOut");
        // The needle can already be dragged during this half second, so the hint appears only if
        // no pimple has been pricked by then.
        Owner.SlideX(Rest.X, 0.5f, Ease.OutBack).Then(() => NeedleDragIndication.Active = currentPimple is null);
        isDragEnable = true;
        // The box shrinks from 3.6 by 1.5 to 0.086 by 0.073 and moves to the point, so that the
        // shaft does not prick the finger.
        var box = Owner.Get<HitBox>();
        (box.Size, box.Offset) = (TipSize, Tip);
    }

    protected override void OnCreated() => Live<SwellFingerActiviyController_HandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        // Rest is a place in the tray's parent, which the needle joins only when pressed, so it
        // cannot be read from the needle's position here.
        defaultPos = Rest;
        Tray.Show();
        TrayIndidcation.Show();
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != "FingerPimple")
        {
            return;
        }

        // The pimple's collider and the drag go off together, so one prick starts one squeeze.
        // Setting currentPimple also keeps the drag hint from appearing late.
        HitSound.PlayWithPulse();
        NeedleDragIndication.Hide();
        SqueezeIndicaion.Show();
        (other.Enabled, isDragEnable, currentPimple) = (false, false, other.Owner);
        Owner.SlideTo(Exit, 2);
        Stage.Spawn(dotTemplate, currentPimple);
        touchDetection = true;
        Run(OnSequeze(currentPimple));
    }

    private IEnumerable<Wait> OnSequeze(SceneObject pimple)
    {
        // The emitter is added before the wait but plays only from the pinch until the pimple has
        // shrunk to nothing, one second later. The wait has no time limit.
        var pussParticles = pimple.AddEmitter(ParticlesHandler.instance.pussParticles);
        yield return Wait.Until(() => Pinch.Happened);
        touchDetection = false;
        SqueezeSound.PlayWithPulse();
        SqueezeIndicaion.Hide();
        pussParticles.Play();
        yield return pimple.ScaleTo(0, 1, Ease.Linear);
        pussParticles.Stop();
        AfterSequeze();
    }

    private void AfterSequeze()
    {
        bandage.Show();
        Tray.Animator.Play("Hand-TrayIN");
        // Only the picture is hidden. The needle's object has to stay, as this component sits on
        // it and still runs the drag.
        Needle.Hide();
        SwitchTo(bandage, bandage.LocalPosition);

        // The drag goes on switching the needle's collider; the bandage's own stays on and meets the finger.
        (DragObjectCollider, bandage.Collider.Enabled) = (Owner.Collider, true);
        // The prick had stopped the drag; it is allowed again now that it moves the bandage.
        isDragEnable = true;
        BandageDragIndication.Show();
    }
}
