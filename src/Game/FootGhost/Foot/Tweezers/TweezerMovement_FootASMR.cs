/*
 * Moves worms one at a time from the foot to a tray, in a variant chosen by the properties that
 * are set on it. Those properties must be in place before OnFirstFrame, which reads them to count
 * the worms and enables dragging once the tray has glided in. From then on the base class drives
 * the cycle, and the overrides add sounds, pulses, hints and draw order to its steps. nextActivity
 * reads the same properties again to choose what follows.
 */
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Pulls worms out of the big toe, from under the corn or out of a wound.</summary>
public sealed class TweezerMovement_FootASMR : FootTweezer
{
    public static readonly Vector2 Rest = new(2.73f, 2.34f);

    public static TweezerMovement_FootASMR Instance => Live<TweezerMovement_FootASMR>.Required;

    public required SceneObject DragIndication { get; init; }

    public required Speaker WormSound { get; init; }

    /// <summary>The worms under the corn; <see cref="Bandage"/> and <see cref="BandageRoll"/> follow.</summary>
    public bool SungWorms { get; set; }

    public SceneObject? Bandage { get; set; }

    public SceneObject? BandageRoll { get; set; }

    /// <summary>The parent of a wound's worms, after which <see cref="skinRemoval"/> follows.</summary>
    public SceneObject? WoundWorms { get; set; }

    public SceneObject? skinRemoval { get; set; }

    /// <summary>If there are any, a caught worm takes one of these pictures.</summary>
    public IReadOnlyList<Sprite> WoundWormsSprites { get; set; } = [];

    protected override SceneObject TakeHint => DragIndication;

    public int wormCounter => Picked;

    public int wormCounterTotal
    {
        get => Total;
        private set => Total = value;
    }

    public bool BigWound => WoundWorms is not null;

    public bool SimpleWound => WoundWormsSprites.Count > 0;

    private SceneObject CurrentWorm => Item;

    public void WornCollect() => Collect();

    public void WormDrop() => Drop();

    public override void DragActive()
    {
        WormSound.Stop();
        // The tray hint follows firstTime; without a hint nothing is set.
        TrayIndication?.Active = firstTime;
        base.DragActive();
    }

    protected override void OnFirstFrame()
    {
        Live<TweezerMovement_FootASMR>.Current = this;
        var foot = GameManager_FootASMR.Instance;
        // WoundWorms goes before SungWorms, and ThumbWorms is the fallback. The parent's direct
        // children are counted, so the big wound's three worms give 3.
        wormCounterTotal = (WoundWorms ?? (SungWorms ? foot.SungWorms : foot.ThumbWorms)).ChildCount;
        defaultPos = Rest;
        GlideBack();
        Tray.GlideX(FootMoves.TrayX).Then(EnableDrag);
    }

    protected override void OnContactBegan(Collider other)
    {
        DragIndication.Hide();
        base.OnContactBegan(other);
    }

    protected override void Grasp()
    {
        Feedback.Medium();
        if (SimpleWound)
        {
            CurrentWorm.Sprite = Dice.Pick(WoundWormsSprites);
        }

        Owner.Meet(CurrentWorm);
        base.Grasp();
    }

    protected override void OnCollected()
    {
        WormSound.Play();
        if (SungWorms)
        {
            // Only this variant moves the tweezer to the wound's layer here. OnDropped puts it
            // back among the tools, whichever variant runs.
            Owner.On(FootLayers.ThumbWound, 1);
        }
    }

    protected override void OnSlotReached()
    {
        Feedback.Medium();
        base.OnSlotReached();
    }

    protected override void OnDropped()
    {
        FootSounds.WormOnTraySound.Play();
        Owner.On(SortingLayer.Tools, ToolOrder);
        base.OnDropped();
    }

    protected override void nextActivity()
    {
        // SungWorms is tested before BigWound, so it decides if both are set. Those two variants
        // show the next objects within the same activity; the remaining one ends the activity
        // here.
        if (SungWorms)
        {
            Bandage?.Show();
            BandageRoll?.Show();
        }
        else if (BigWound)
        {
            skinRemoval?.Show();
        }
        else
        {
            LiveRunner.EndActivity();
        }
    }
}
