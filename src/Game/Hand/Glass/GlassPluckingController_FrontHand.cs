/*
 * Runs the tweezer from its slide in to its exit, one splinter at a time. OnPicked turns and
 * slides it to the pose in the splinter's GlassInfo_GlassWoundRepairing, then AnimationController
 * plays that splinter's clip. GlassCollect arms the sideways wiggle, whose events run and pause
 * the splinter's rocking, and GlassAuto ends it and ties the splinter to the tool. The drag then
 * carries both to the tray, where OnSlotReached drops the splinter. Leave clears tool and tray
 * away.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Glass;

/// <summary>Takes glass splinters out: the tweezer settles on one, a wiggle works it loose, and it goes to the tray.</summary>
public sealed class GlassPluckingController_FrontHand : HandTweezer
{
    public static readonly Vector2 Entry = new(2.66f, 2.21f);

    private const float TrayOutX = 50.44f;
    private const float ExitX = 50;

    /// <summary>
    /// Entry mirrored in x: the tool slides in on the right, but from the first frame on its home
    /// is on the left.
    /// </summary>
    private static readonly Vector2 defaultPos2 = new(-2.66f, 2.21f);

    /// <summary>
    /// Null until OnFirstFrame attaches it, so isSwipeEnable, GlassCollect and GlassAuto need that
    /// frame to have run.
    /// </summary>
    private MotionClip wiggle = null!;

    public static GlassPluckingController_FrontHand instance => Live<GlassPluckingController_FrontHand>.Required;

    public int GlassCounterTotal { get; init; } = 4;

    /// <summary>Splinters picked so far.</summary>
    public int glassCounter => Picked;

    /// <summary>The splinter in the tweezer, or the last one that was.</summary>
    public SceneObject CurrentGlass => Item;

    /// <summary>The hand scene supplies its own.</summary>
    public Animator? WoundAnimator { get; set; }

    /// <summary>The hand scene supplies its own.</summary>
    public IReadOnlyList<SceneObject> glassWounds { get; set; } = [];

    public IReadOnlyList<SceneObject> glassWoundsSpriteMasks { get; init; } = [];

    public required SceneObject SelectionIndication { get; init; }

    public required SceneObject SwipeIndication { get; init; }

    public SoundClip WormPluckSound { get; init; } = ToolSounds.GlassClink;

    /// <summary>Heard as a splinter is laid in its slot.</summary>
    public SoundClip WormPlaceSound
    {
        get => PlaceOnTraySound;
        init => PlaceOnTraySound = value;
    }

    public bool isSwipeEnable => wiggle.IsArmed;

    protected override string ItemTag => "Glass";

    private Animator GlasspluckAnimator => TweezerAnimatior;

    /// <summary>
    /// Looked up afresh at each use, so it follows CurrentGlass; each splinter must carry this
    /// component and a PlacedTween.
    /// </summary>
    private GlassInfo_GlassWoundRepairing Info => CurrentGlass.Get<GlassInfo_GlassWoundRepairing>();

    private PlacedTween Rocking => CurrentGlass.Get<PlacedTween>();

    public void GlassCollect()
    {
        wiggle.Arm();
        SwipeIndication.Active = firstTime;
    }

    public void GlassAuto()
    {
        WormPluckSound.PlayWithPulse();
        wiggle.Disarm(thenSpeed: 1);
        Rocking.Kill();
        // The rocking is killed first, as it would go on moving the splinter; as a child of the
        // tool, the splinter then travels with the drag.
        CurrentGlass.Reparent(Owner);
        WoundAnimator?.Play(Info.woundAnim);
    }

    public override void DragActive()
    {
        SwipeIndication.Hide();
        // An enabled animator could pose the tool against the drag. OnSlotReached turns it on
        // again.
        GlasspluckAnimator.Enabled = false;
        base.DragActive();
    }

    protected override void OnCreated() => Live<GlassPluckingController_FrontHand>.Claim(this);

    protected override void OnFirstFrame()
    {
        // Without a live front hand, the splinters and the wound animator stay as they were set.
        if (Live<GameManager_HandASMR>.Current?.Front is { } hand)
        {
            (glassWounds, WoundAnimator) = (hand.GlassWounds, hand.GlassWoundAnimator);
        }

        foreach (var splinter in glassWounds)
        {
            splinter.View.Jelly = true;
        }

        (Total, defaultPos, SnapsBack) = (GlassCounterTotal, defaultPos2, true);
        wiggle = Owner.Attach(new MotionClip(GlasspluckAnimator, Motion.Sideways, 1));
        wiggle.Advanced += () => Rocking.Play();
        wiggle.Stalled += () => Rocking.Pause();
        wiggle.Released += () => Rocking.Pause();
        // Dragging is allowed only after the half-second slide, so the player can't pull against
        // it.
        Owner.SlideTo(Entry, 0.5f, Ease.OutBack).Then(OfferFirstDrag).Then(() => canDrag = true);
    }

    protected override void OnPicked()
    {
        tweezerDragIndication.Hide();
        CurrentGlass.View.Jelly = false;
        Owner.TurnTo(Info.tweezerRot, 1, Ease.Linear);
        // Turn and slide both last a second, so the clip starts from the finished pose.
        Owner.SlideTo(Info.tweezerPos, 1, Ease.Linear).Then(AnimationController);
    }

    protected override void OnSlotReached()
    {
        (GlasspluckAnimator.Enabled, GlasspluckAnimator.Speed) = (true, 1);
        base.OnSlotReached();
        GlassDrop();
    }

    protected override IEnumerable<Wait> Leave()
    {
        foreach (var mask in glassWoundsSpriteMasks)
        {
            mask.Hide();
        }

        Tray.SlideOut(TrayEnabler.TrayY, TrayOutX);
        // The tray leaves alongside the tool; CreamIn waits for the tool's slide to end.
        yield return Owner.SlideX(ExitX, 1, Ease.Linear);
        CreamIn();
    }

    private void AnimationController()
    {
        (GlasspluckAnimator.Enabled, GlasspluckAnimator.Speed) = (true, 0.5f);
        GlasspluckAnimator.Play(Info.animationName);
    }

    private void GlassDrop() => Drop();

    private void CreamIn() => Tray.HandOver(^2, TrayEnabler.TrayY).Then(SelectionIndication.Show);
}
