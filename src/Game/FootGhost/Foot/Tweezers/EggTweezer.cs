/*
 * Holds the egg-pulling sequence shared by the egg tweezers, which supply the home position, the
 * clips and an EggPull for the current egg. The first frame glides the tweezer home and only then
 * allows dragging. PullOut moves it to the grip pose, waits for a swipe, shakes the egg, swaps its
 * picture and hands it to the tweezer. AwaitedSwipe is set only during that wait, and both the
 * Move properties and the arrow are derived from it.
 */
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Grips an egg, waits for a swipe along the arrow, shakes the egg loose and carries it to the tray.</summary>
public abstract class EggTweezer : FootTweezer
{
    protected const float GripSeconds = 0.5f;

    private const float LeastSwipe = 0.5f;
    private const float ShakeSeconds = 0.8f;
    private const int Vibrations = 5;

    /// <summary>The freed egg.</summary>
    public required Sprite EggSprite { get; init; }

    public required Speaker WormRemoveSound { get; init; }

    public required SceneObject TweezerMoveIndication { get; init; }

    public SceneObject? MoveLeftIndication { get; init; }

    public SceneObject? MoveRightIndication { get; init; }

    public SceneObject? MoveUpIndication { get; init; }

    public SceneObject? MoveDownIndication { get; init; }

    public int EggCounter => Picked;

    public int EggCounterTotal
    {
        get => Total;
        set => Total = value;
    }

    /// <summary>The direction of the swipe that is awaited, if any.</summary>
    public Vector2? AwaitedSwipe { get; private set; }

    /// <summary>
    /// A null AwaitedSwipe matches none of these four patterns, so all are false when no swipe is
    /// awaited.
    /// </summary>
    public bool MoveLeft => AwaitedSwipe is { X: < 0 };

    public bool MoveRight => AwaitedSwipe is { X: > 0 };

    public bool MoveUp => AwaitedSwipe is { Y: > 0 };

    public bool MoveDown => AwaitedSwipe is { Y: < 0 };

    protected abstract Vector2 HomePosition { get; }

    protected SceneObject CurrentEgg => Item;

    protected SceneObject? TweezerMoveToTrayIndication => TrayIndication;

    protected Animator tweezerAnimator => TweezerAnimatior;

    protected override SceneObject TakeHint => TweezerMoveIndication;

    /// <summary>Of the egg in the tweezer.</summary>
    protected abstract EggPull Pull { get; }

    protected override void OnFirstFrame()
    {
        defaultPos = HomePosition;
        Owner.Glide(defaultPos).Then(EnableDrag);
        Tray.GlideX(FootMoves.TrayX);
    }

    protected override void Grasp()
    {
        Feedback.Medium();
        tweezerAnimator.Play(CloseClip);
    }

    // The egg stays in the wound until it has been shaken loose.
    protected override void TakeHold()
    {
    }

    protected override IEnumerable<Wait> PullOut()
    {
        var pull = Pull;
        // Set before the arrow is shown, because AwaitedArrow picks the arrow by it.
        AwaitedSwipe = pull.Swipe;
        AwaitedArrow?.Show();
        // Not waited for, so the player may swipe while the tweezer is still on its way to the
        // grip.
        Owner.Glide(pull.Grip, GripSeconds);
        // Measures the pointer's movement along the swipe direction only. For a swipe of (1, 0),
        // an axis of (0.6, 0.9) gives 0.6 and passes, while (0.4, 1) gives 0.4 and does not.
        yield return Wait.Until(() => Pointer.Held && Vector2.Dot(Pointer.Axis, pull.Swipe) > LeastSwipe);

        // Hide the arrow before clearing AwaitedSwipe: with null, AwaitedArrow falls through to
        // the down arrow and the one on show would stay.
        AwaitedArrow?.Hide();
        AwaitedSwipe = null;
        WormRemoveSound.PlayIfSilent();
        Feedback.Medium();
        // Completes a glide cut short by an early swipe, so the shake starts from the full grip
        // pose.
        Owner.KillTweens(complete: true);
        yield return Owner.Shake(pull.Shake, ShakeSeconds, Vibrations);

        SpriteChnage();
        CurrentEgg.Angle = pull.EggAngle;
        yield return Owner.Glide(pull.After);
        // The mask is lifted only after the pull, and DragActive follows last, since an override
        // of it may clear the nest.
        CurrentEgg.SetMasking(Masking.None);
        DragActive();
    }

    /// <summary>The egg comes free and goes with the tweezer.</summary>
    protected virtual void SpriteChnage()
    {
        CurrentEgg.Sprite = EggSprite;
        CurrentEgg.SetMasking(Masking.Outside).Reparent(Owner);
    }

    protected override void OnSlotReached()
    {
        Feedback.Medium();
        base.OnSlotReached();
    }

    private SceneObject? AwaitedArrow =>
        MoveLeft ? MoveLeftIndication : MoveRight ? MoveRightIndication : MoveUp ? MoveUpIndication : MoveDownIndication;
}
