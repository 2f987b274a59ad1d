/*
 * Pulls the palm's moving worms out with a tweezer that slides in by itself, with no picture to
 * press on the tray. PullOut makes each worm resist before the tweezer draws back to Rest and can
 * be dragged again. The shine marks what to work on: first the worms, then, in HandOver, their
 * holes.
 */
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The palm's wriggling worms, which put up a struggle. Their holes are left glinting for the squeezer.</summary>
public sealed class MovingWormRemover_FrontHandASMR : WormTweezer
{
    /// <summary>
    /// Indices of the hole and the worm among a burrow's children, whose order must match.
    /// </summary>
    private const int Hole = 0;
    private const int Worm = 3;
    private const float Tug = 0.1f;

    public static MovingWormRemover_FrontHandASMR instance => Live<MovingWormRemover_FrontHandASMR>.Required;

    /// <summary>Heard as the jaws close on a worm.</summary>
    public SoundClip wormPluckSound
    {
        get => pluckerGrabSound;
        init => pluckerGrabSound = value;
    }

    /// <summary>Heard as a worm is laid in its slot.</summary>
    public SoundClip placeOnTraySound
    {
        get => PlaceOnTraySound;
        init => PlaceOnTraySound = value;
    }

    protected override SceneObject Worms => GameManager_HandASMR.Instance.Front.MovingWorms;

    protected override string ItemTag => "MovingWorm";

    protected override Vector2? Grip => null;

    protected override void OnCreated() => Live<MovingWormRemover_FrontHandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Worms.Children.Select(group => group.Child(Worm)).SetShine();
        canDrag = true;
        Owner.SlideTo(Rest, EntrySeconds, Ease.OutBack).Then(OfferFirstDrag);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        CurrentWorm.View.Shine = false;
    }

    protected override IEnumerable<Wait> PullOut()
    {
        yield return Owner.SlideX(Owner.LocalPosition.X - Tug, 1);
        Owner.Shake(new(Tug, 0), 1);
        // The worm joins the jaws only after the tug, so at first it holds fast.
        CurrentWorm.LocalPosition = Jaws;
        yield return Owner.SlideTo(Rest, 1, Ease.Linear);
        DragActive();
    }

    protected override void HandOver()
    {
        // Counted from the end, so items added to the tray after the squeezer decide what this
        // finds.
        Tray.HandOver(^3, TrayY);
        Worms.Children.Select(group => group.Child(Hole)).SetShine();
        Owner.Hide();
    }
}
