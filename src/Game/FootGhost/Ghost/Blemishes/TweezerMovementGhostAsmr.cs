/*
 * Carries the ghost's worms to the tray one by one. The first frame counts the worms, puts them on
 * their own layer and brings in the tweezer and the tray. Clip events then arrive through
 * WornCollect and WormDrop, which pass them to the base class, while the overrides here add
 * sounds, vibration and the ghost's faces. The activity ends through nextActivity.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Ghost.Patient;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Ghost.Blemishes;

/// <summary>Evicts the worms, one to each slot of the tray. It tickles.</summary>
public sealed class TweezerMovementGhostAsmr : FootTweezer
{
    public static readonly Vector2 Rest = new(2.73f, 2.34f);

    private const int WormOrder = 5;

    /// <summary>
    /// One rank past the tools' layer, so that a worm is sorted apart from the tweezer that holds
    /// it.
    /// </summary>
    private static readonly SortingLayer GhostTools = new("GhostTools", SortingLayer.Tools.Rank + 1, Captured: false);

    public static TweezerMovementGhostAsmr Instance => Live<TweezerMovementGhostAsmr>.Required;

    public required SceneObject DragIndication { get; init; }

    public required Speaker WormSound { get; init; }

    public required Speaker WormOnTraySound { get; init; }

    protected override SceneObject TakeHint => DragIndication;

    public int wormCounter => Picked;

    /// <summary>
    /// Another name for the base's Total, as wormCounter is for Picked, so there is no second count
    /// to keep in step.
    /// </summary>
    public int wormCounterTotal
    {
        get => Total;
        private set => Total = value;
    }

    protected override Vector2 Lift => new(0.1f, 0.3f);

    private SceneObject CurrentWorm => Item;

    public void WornCollect() => Collect();

    public void WormDrop() => Drop();

    public override void DragActive()
    {
        // The worm is about to leave the place where it was masked, and a mask would cut it off on
        // the way to the tray.
        CurrentWorm.SetMasking(Masking.None);
        WormSound.Stop();
        // The hint towards the tray shows while firstTime holds; for later worms this same line
        // turns it off.
        TrayIndication?.Active = firstTime;
        base.DragActive();
    }

    protected override void OnCreated() => Live<TweezerMovementGhostAsmr>.Claim(this);

    protected override void OnFirstFrame()
    {
        var worms = GameManager_GhostASMR.Instance.worms;
        (wormCounterTotal, defaultPos, SnapsBack) = (worms.ChildCount, Rest, true);
        foreach (var worm in worms.Children)
        {
            worm.On(GhostTools, WormOrder);
        }

        GlideBack();
        // Dragging opens when the tray has arrived, so no worm can be picked up before its slot is
        // in place.
        Tray.GlideX(FootMoves.TrayX).Then(EnableDrag);
    }

    protected override void Grasp()
    {
        Owner.Meet(CurrentWorm);
        Feedback.Medium();
        base.Grasp();
    }

    protected override void OnCollected()
    {
        WormSound.Play();
        GhostFace.Patient.React(Mood.Giggle, Voices.Giggle);
    }

    protected override void OnSlotReached()
    {
        base.OnSlotReached();
        Feedback.Medium();
    }

    protected override void OnDropped()
    {
        base.OnDropped();
        WormOnTraySound.Play();
        // With three worms this is true at the third drop; the collider goes off so that the empty
        // tweezer cannot be dragged again.
        if (wormCounter == wormCounterTotal)
        {
            Log.Info("Drop");
            DragObjectCollider?.Enabled = false;
        }
    }

    protected override void nextActivity() => GhostMainActivityManager.Instance.EndActivity();
}
