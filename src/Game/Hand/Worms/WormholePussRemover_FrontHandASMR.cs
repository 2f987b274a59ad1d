/*
 * Runs the step in which worm holes are squeezed empty. The first frame counts the holes, brings
 * the tool to rest and may show the drag hint. A contact with a tagged hole then locks the drag
 * and starts a coroutine that waits for a pinch, presses the moving part in and shrinks the hole.
 * The coroutine ends by giving the drag back for the next hole or, at the last one, by sending the
 * tool away and handing the tray over.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The squeezer: it is dragged onto each hole that a worm has left, and a pinch empties the hole.</summary>
public sealed class WormholePussRemover_FrontHandASMR : ToolDrag
{
    public const float PressShift = 0.3f;
    public const float PressScale = 0.83f;
    public const string HoleTag = "MovingWormHole";

    private const float ExitX = 10;

    private int wormHoleCounter;
    private float openX;

    // Set until the first squeeze: only the first hole asks for the pinch.
    private bool firsttime = true;

    public static WormholePussRemover_FrontHandASMR instance => Live<WormholePussRemover_FrontHandASMR>.Required;

    public required SceneObject Tray { get; init; }

    /// <summary>The part that presses in.</summary>
    public required SceneObject pussRemocer { get; init; }

    /// <summary>Shown while the tool is held: the drag's own effect.</summary>
    public SceneObject? Tweezerparticles
    {
        get => particles;
        init => particles = value;
    }

    public required SceneObject PinchIndication { get; init; }

    public required SceneObject DragIndication { get; init; }

    public required SceneObject TrayIndication { get; init; }

    public SoundClip SqueezeSound { get; init; } = SkinSounds.Squelch;

    /// <summary>The holes to empty, counted as the squeezer came.</summary>
    public int wormHolesCounterTotal { get; private set; }

    /// <summary>The hole whose pinch is awaited, if any.</summary>
    public SceneObject? CurrentWorm { get; private set; }

    public void DragActive() => canDrag = true;

    public void ExitActivity() => ActivityController_HandASMR.Instance.EndActivity();

    protected override void OnCreated() => Live<WormholePussRemover_FrontHandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        // AfterSequeze tests for equality with this number, so MovingWorms must have as many
        // children as there are holes to touch.
        wormHolesCounterTotal = GameManager_HandASMR.Instance.Front.MovingWorms.ChildCount;
        (defaultPos, SnapsBack, canDrag) = (WormTweezer.Rest, true, true);
        openX = pussRemocer.LocalPosition.X;
        // The slide takes half a second, in which a hole may already be touched; the hint then
        // stays off.
        Owner.SlideTo(defaultPos, 0.5f, Ease.OutBack).Then(() => DragIndication.Active = wormHoleCounter == 0);
        Tray.SlideOut(TrayEnabler.TrayY);
        foreach (var hole in Stage.Tagged(HoleTag))
        {
            hole.Find<PlacedTween>()?.Restart();
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        // A tool that is not held must not start a squeeze, even if it rests on a hole or glides
        // over one.
        if (selectedObject is null || other.Tag != HoleTag)
        {
            return;
        }

        (other.Enabled, canDrag, CurrentWorm) = (false, false, other.Owner);
        CurrentWorm.Find<PlacedTween>()?.Kill();
        DragIndication.Hide();
        PinchIndication.Position = CurrentWorm.Position;
        PinchIndication.Active = firsttime;
        wormHoleCounter++;
        Run(OnSequeze(CurrentWorm));
    }

    private IEnumerable<Wait> OnSequeze(SceneObject hole)
    {
        var pus = hole.AddEmitter(ParticlesHandler.instance.pussParticles);
        yield return Wait.Until(() => Pinch.Happened);
        (CurrentWorm, firsttime) = (null, false);
        SqueezeSound.PlayWithPulse();
        PinchIndication.Hide();
        pus.Play();
        // The targets are absolute and measured from openX, so repeated squeezes do not drift: an
        // openX of 1 presses to 0.7 each time.
        pussRemocer.SlideX(openX - PressShift, 1);
        pussRemocer.ScaleTo(PressScale, 1);
        // The press also takes one second, so it has finished when the hole is gone and the tool
        // may open again.
        yield return hole.ScaleTo(0, 1, Ease.Linear);
        pus.Owner.Destroy();
        AfterSequeze();
    }

    private void AfterSequeze()
    {
        if (wormHoleCounter == wormHolesCounterTotal)
        {
            StepEnds.AnnouncePart(Owner);
            Owner.SlideX(ExitX, 1, Ease.Linear).Then(needleIn);
            return;
        }

        GlideBack(1);
        pussRemocer.SlideX(openX, 1);
        pussRemocer.ScaleTo(1, 1);
        DragActive();
    }

    private void needleIn() => Tray.HandOver(^2, TrayEnabler.TrayY).Then(TrayIndication.Show);
}
