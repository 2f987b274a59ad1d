/*
 * Drives the tweezer that takes eggs out of the layered wound, where an egg's tag decides how it
 * is pulled. The first frame makes the eggs touchable and sets the total before the base class
 * brings the tweezer in. While an egg is being pulled the tweezer is drawn in the wounded foot's
 * layer, and it returns to the tools layer at the tray. Each nest is emptied once its egg is out,
 * and at the end the blade is enabled again.
 */
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Pulls the eggs from three sides of the layered wound, then hands back to its blade.</summary>
public sealed class TweezerForWound : EggTweezer
{
    public const string CloseState = "Tweezer_Animation_Wound";
    public const string OpenState = "Tweezer_Open_Animation_Wound";

    private const float GripAngle = 80;
    private const int OrderInWound = 11;

    /// <summary>
    /// The nest of the current egg. It is noted in OnCollected because SpriteChnage later makes the
    /// tweezer the egg's parent.
    /// </summary>
    private SceneObject currentParent = null!;

    public static TweezerForWound Instance => Live<TweezerForWound>.Required;

    /// <summary>By the egg's tag.</summary>
    public static IReadOnlyDictionary<string, EggPull> Sides { get; } = new Dictionary<string, EggPull>
    {
        ["Left"] = new(Vector2.UnitX, Shake: new(-0.1f, 0), Grip: new(3.44f, -1.89f), After: new(4.127f, -1.21f), EggAngle: 45),
        ["Top"] = new(-Vector2.UnitY, Shake: new(0, -0.1f), Grip: new(3.84f, -1.29f), After: new(3.84f, -2), EggAngle: -90),
        ["Right"] = new(-Vector2.UnitX, Shake: new(0.1f, 0), Grip: new(4.19f, -1.77f), After: new(3.75f, -2.08f), EggAngle: -145),
    };

    protected override Vector2 HomePosition => new(2.73f, 2.34f);

    /// <summary>
    /// The lookup would throw on an unknown tag, but Takes admits only the keys of Sides. A "Top"
    /// egg, for example, needs a downward swipe and moves the tweezer from y -1.29 to -2.
    /// </summary>
    protected override EggPull Pull => Sides[CurrentEgg.Tag];

    protected override string CloseClip => CloseState;

    protected override string OpenClip => OpenState;

    public void EggCollectMain() => Collect();

    public void EggDropMain() => Drop();

    public override void DragActive()
    {
        // The egg survives this because it already belongs to the tweezer; only what is left in
        // the nest goes.
        currentParent.DestroyChildren();
        base.DragActive();
    }

    protected override void OnFirstFrame()
    {
        Live<TweezerForWound>.Current = this;
        var nests = GameManager_FootASMR.Instance.WoundedFootWorms;
        EggCounterTotal = nests.ChildCount;
        foreach (var nest in nests.Children)
        {
            // The egg must be the first child of its nest, and no nest may be empty.
            nest.Child(0).Collider.Enabled = true;
        }

        base.OnFirstFrame();
    }

    protected override bool Takes(Collider other) => Sides.ContainsKey(other.Tag);

    protected override void OnCollected()
    {
        currentParent = CurrentEgg.Parent!;
        // The turn lasts GripSeconds, as does the glide to the grip in PullOut.
        Owner.On(FootLayers.WoundedFoot, OrderInWound).TurnTo(GripAngle, GripSeconds, Ease.Linear);
    }

    protected override void SpriteChnage()
    {
        WormRemoveSound.Stop();
        TweezerMoveToTrayIndication?.Show();
        base.SpriteChnage();
    }

    protected override void OnSlotReached()
    {
        Owner.On(SortingLayer.Tools, ToolOrder);
        base.OnSlotReached();
    }

    protected override IEnumerable<Wait> Leave()
    {
        Log.Info("Called");
        return base.Leave();
    }

    protected override void nextActivity() => GameManager_FootASMR.Instance.skineRemovalController.ReEnableBlade();
}
