/*
 * Takes the broken nail layers off one at a time, as a set of hooks on the base tweezer's pick,
 * pull and drop cycle. A picked layer is approached and gripped, PullOut asks for the strokes and
 * then turns dragging on, and reaching the slot gives the sound and feedback of laying it down.
 * Leave sends the tweezer and the tray away and shows the next tool. The layer in hand becomes a
 * child of the tweezer, so the children of Nails are counted once, at the start.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The tweezer that grips each broken layer of nail, works it loose in three downward strokes and lays it on the tray.</summary>
public sealed class TweezerMovementNails_FootASMR : TrayTweezer, INailTweezer
{
    public const string LayerTag = "SecondLayerNails";
    public const string Closing = "TweezerAnimationForNails_FootASMR";
    public const string Opening = "TweezerAnimationForNailsOpen_FootASMR";
    public const float TrayX = 1.82f;

    public static readonly Vector2 Rest = new(1, -3.5f);

    private const int Pulls = 3;
    private const float EntrySeconds = 0.5f;
    private const int ToolOrder = 4;

    private static readonly Vector2 Tug = new(0, 0.1f);

    public static TweezerMovementNails_FootASMR Instance => Live<TweezerMovementNails_FootASMR>.Required;

    public required SceneObject Tray { get; init; }

    /// <summary>Shown while the tweezer is held.</summary>
    public SceneObject? Tweezerparticles { get; init; }

    /// <summary>The next tool.</summary>
    public required SceneObject NailScrapper { get; init; }

    /// <summary>Its children are the layers.</summary>
    public required SceneObject Nails { get; init; }

    public required SceneObject TweezerToNailIndication { get; init; }

    public required Speaker NailPluck { get; init; }

    public required Speaker NailPlace { get; init; }

    /// <summary>A downward stroke is awaited.</summary>
    public bool canMoveDown { get; private set; }

    protected override string ItemTag => LayerTag;

    protected override string CloseClip => Closing;

    protected override string OpenClip => Opening;

    protected override Vector2? Grip => null;

    private SceneObject CurrentNail => Item;

    /// <summary>The broken layers to take off.</summary>
    private int nailCounterTotal
    {
        get => Total;
        set => Total = value;
    }

    private SceneObject TweezerSprite => Owner.Child(0);

    public void NailCollectMain() => Collect();

    public void NailDropMain() => Drop();

    protected override void OnCreated()
    {
        // Claimed under both types, so that it can be looked up as this class or as INailTweezer.
        Live<TweezerMovementNails_FootASMR>.Claim(this);
        Live<INailTweezer>.Claim(this);
    }

    /// <summary>
    /// The total is taken here, before ParentChange starts to move layers out of Nails, because the
    /// child count falls with each one.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (defaultPos, nailCounterTotal, NeedsPermission, canDrag) = (Rest, Nails.ChildCount, true, true);
        particles = Tweezerparticles;
        GlideBack(EntrySeconds);
        // Picked is read when the delay ends, not when it is set up, so the hint stays off if a
        // layer has been counted by then.
        After(EntrySeconds, () => TweezerToNailIndication.Active = Picked == 0);
        Tray.GlideX(TrayX);
    }

    protected override void OnPicked()
    {
        Feedback.Medium();
        TweezerToNailIndication.Hide();
        // The target comes from the layer's own NailInformation_FootASMR, so the layers under
        // Nails need one. The closing clip waits for the glide to end.
        Owner.Glide(CurrentNail.Get<NailInformation_FootASMR>().CutterPosition).Then(animationEnable);
    }

    protected override void TakeHold() => ParentChange();

    protected override IEnumerable<Wait> PullOut()
    {
        for (var downCheck = 0; downCheck < Pulls; downCheck++)
        {
            canMoveDown = true;
            // This tests for downward motion under way, not for a new press, so one long drag can
            // serve several pulls with only the shakes between them.
            yield return Wait.Until(() => StaticScript.CanMoveItem && Pointer.Held && Motion.Down.IsUnderWay);
            canMoveDown = false;
            NailPluck.PlayIfSilent();
            Feedback.Medium();
            yield return Owner.Shake(Tug, 0.1f);
        }

        NailPluck.Stop();
        DragActive();
    }

    protected override void OnSlotReached()
    {
        Feedback.Medium();
        NailPlace.Play();
        base.OnSlotReached();
    }

    /// <summary>
    /// Undoes the SlipUnder of animationEnable, which had put the sprite beneath the layer.
    /// </summary>
    protected override void OnDropped() => TweezerSprite.On(SortingLayer.Tools, ToolOrder);

    protected override IEnumerable<Wait> Leave()
    {
        yield return Owner.SlideTo(defaultPos, 1, Ease.OutBack);
        yield return MoveAway();
        NailScrapperActivation();
    }

    private void animationEnable()
    {
        TweezerSprite.SlipUnder(CurrentNail);
        TweezerAnimatior.Play(CloseClip);
    }

    private void ParentChange() => CurrentNail.Reparent(Owner);

    private Tween MoveAway()
    {
        Tray.GlideAway();
        // Only this tween is returned, so Leave waits for the tweezer and not for the tray.
        return Owner.GlideAway();
    }

    private void NailScrapperActivation()
    {
        NailScrapper.Show();
        Owner.Hide();
    }
}
