/*
 * Carries the cutter through a cycle per nail. OnPress takes it from the tray once, and EnableDrag
 * opens the uncut nails to contact. Touching one locks the tool to it in OnContactBegan;
 * EnableDragAndAnimation then starts the cut, OnFrame moves the tool to its end point, and
 * EndCutter swaps the nail and frees the tool. NailInformation holds the nail in work, and canLerp
 * is true only while the cut moves.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>The nail cutter: take it from the tray, drag it onto a nail and tap the nail. After the fifth the tweezer takes over.</summary>
public sealed class NailCutterController_HandASMR : ToolDrag, ITakesPress
{
    public const float TrayInX = 1.82f;
    public const float HeldScale = 0.7f;

    public static readonly Vector2 Rest = new(2, 2.5f);
    public static readonly Box Blade = Box.Around(new(-5.370314f, -1.948418f), new(1.139454f, 0.3995836f));

    private const float TrayOutX = 50;
    /// <summary>
    /// OnFrame closes in by halves, so the cut needs a distance that counts as arrived.
    /// </summary>
    private const float CutTolerance = 0.00001f;

    private readonly NailPan pan = new(5);
    private NailInformation_HandASMR NailInformation = null!;
    private bool canMouseDown = true;
    private bool canLerp;

    public static NailCutterController_HandASMR Instance => Live<NailCutterController_HandASMR>.Required;

    public required SceneObject Tray { get; init; }

    /// <summary>The next tool.</summary>
    public required SceneObject Tweezer { get; init; }

    public required IReadOnlyList<SceneObject> NailFirstLayer { get; init; }

    public required SceneObject trayIndication { get; init; }

    public required SceneObject cutterDragIndication { get; init; }

    public SoundClip selectSound { get; init; } = ToolSounds.PickUp;

    public SoundClip nailDoneSound { get; init; } = RewardSounds.Ding;

    public SoundClip nailCutterSound { get; init; } = ToolSounds.NailClip;

    public int TotalNailsCounter { get; init; } = 5;

    public int NailsCounter { get; private set; }

    /// <summary>The lower jaw, which goes under the nail.</summary>
    private SceneObject Jaw => Owner.Child(0);

    private Animator CutterAnimator => Owner.Animator;

    /// <summary>The clipped tip of the nail in the cutter, which falls away.</summary>
    private SceneObject? NailToDrop => NailInformation.NailDropping;

    public void OnPress()
    {
        if (!canMouseDown)
        {
            return;
        }

        // Cleared for good: later presses on the tool must not repeat the trip from the tray.
        canMouseDown = false;
        selectSound.PlayWithPulse();
        trayIndication.Hide();
        cutterDragIndication.Show();
        // The box is off during the flight and takes the blade's shape, so later contacts are
        // judged at the jaws and not over the whole tool.
        var box = Owner.Get<HitBox>();
        (box.Enabled, box.Size, box.Offset) = (false, Blade.Size, Blade.Centre);
        // Moved out of the tray first, or the tool would slide away with it.
        Owner.Reparent(Tray.Parent);
        Owner.ScaleTo(HeldScale, 1, Ease.Linear);
        Owner.TurnTo(0, 1, Ease.Linear);
        Owner.SlideTo(Rest, 1, Ease.Linear).Then(EnableDrag);
        // An early press can find the tray still sliding in, which would work against its slide
        // out.
        Tray.KillTweens();
        Tray.SlideX(TrayOutX, 1, Ease.Linear);
    }

    public void EnableDrag()
    {
        canDrag = true;
        foreach (var nail in NailFirstLayer)
        {
            // NailActivities lays the long nails out with their boxes off, so they can't be
            // touched before this. A nail already triggered stays off and can't be cut or counted
            // twice.
            nail.Collider.Enabled = !nail.Get<NailInformation_HandASMR>().isTriggerd;
        }
    }

    /// <summary>
    /// Needs a nail from OnContactBegan, as it reads NailInformation. A call while the cut is
    /// moving does nothing, so sound and clip don't start over.
    /// </summary>
    public void EnableDragAndAnimation()
    {
        if (!canLerp)
        {
            NailInformation.Indication?.Hide();
            MoveCutter();
            (CutterAnimator.Enabled, CutterAnimator.Speed) = (true, 0);
            CutterAnimator.Play("CutterAnimation");
        }
    }

    protected override void OnCreated() => Live<NailCutterController_HandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        (defaultPos, SnapsBack) = (Rest, true);
        Tray.SlideX(TrayInX, 1, Ease.Linear).Then(trayIndication.Show);
    }

    protected override void OnHeld() => pan.Follow(Owner);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!canLerp)
        {
            return;
        }

        // Each frame halves the distance left: from 1 unit it takes 17 frames to fall below
        // CutTolerance, as 1/2^17 is about 0.0000076.
        Owner.LocalPosition = Vector2.Lerp(Owner.LocalPosition, NailInformation.CutterPostionEnd, 0.5f);
        if (Vector2.Distance(Owner.LocalPosition, NailInformation.CutterPostionEnd) < CutTolerance)
        {
            // Cleared before EndCutter, so the cut is finished once and the next nail can start.
            canLerp = false;
            EndCutter();
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        // A contact counts only while the tool is held, and only with a nail.
        if (selectedObject is null || other.Tag != "Nail")
        {
            return;
        }

        // Keeps the tool at this nail until EndCutter calls EnableDrag.
        canDrag = false;
        cutterDragIndication.Hide();
        Feedback.Medium();
        NailInformation = other.Owner.Get<NailInformation_HandASMR>();
        NailInformation.isTriggerd = true;
        NailInformation.Indication?.Show();
        Owner.LocalPosition = NailInformation.CutterPosition;
        // Puts the lower jaw beneath the nail for the cut; EndCutter lifts it back to the tools'
        // layer.
        Jaw.On(SortingLayer.Default, -1);
    }

    private void MoveCutter()
    {
        nailCutterSound.PlayWithPulse();
        canLerp = true;
    }

    private void EndCutter()
    {
        nailDoneSound.Play();
        CutterAnimator.Speed = 0;
        ParticlesHandler.instance.healingParticles.BurstAt(NailInformation.Owner.Position);
        NailInformation.Owner.Hide();
        NailInformation.SecondNail?.Show();
        // The clipped tip gets gravity before it is shown, so it falls from its place; a nail
        // without one skips this.
        NailToDrop?.With(new Body { Gravity = 1 }).Show();
        Jaw.On(SortingLayer.Tools, 1);
        Owner.LocalPosition = Rest;
        // Counts first, then compares: with a total of 5, cuts one to four free the tool again and
        // the fifth goes on to the tweezer.
        if (++NailsCounter < TotalNailsCounter)
        {
            EnableDrag();
            return;
        }

        StepEnds.AnnouncePart(Owner);
        Tweezer.Show();
        pan.Reset();
        Owner.Hide();
    }
}
