/*
 * Drives the tweezer for eggs that come out upwards or downwards, in two settings told apart by
 * wound1. Each egg carries its direction and the tweezer's two poses, from which Pull builds the
 * record that the base class plays out. The wound1 flag also decides where the total comes from,
 * how an upward egg hangs and which object is shown at the end.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Pulls eggs up or down out of the big wound or the single-layer one, as each egg's own record says.</summary>
public sealed class TweezerForWounds_FootASMR : EggTweezer
{
    public const string CloseState = "TweezerAnimationForBigWounds";
    public const string OpenState = "OpenTweezerAnimationForBigWounds";

    public static readonly Vector2 Rest = new(-0.59f, -6.13f);

    private const float ShakeStrength = 0.1f;

    public static TweezerForWounds_FootASMR Instance => Live<TweezerForWounds_FootASMR>.Required;

    public required SceneObject Eggs { get; init; }

    /// <summary>The single-layer wound, whose <see cref="TrayTweezer.Total"/> is given rather than counted.</summary>
    public bool wound1 { get; init; }

    public SceneObject? TweezerForWorms { get; init; }

    public SceneObject? CreamForWound1 { get; init; }

    protected override Vector2 HomePosition => Rest;

    protected override string ItemTag => "Egg";

    protected override string CloseClip => CloseState;

    protected override string OpenClip => OpenState;

    protected override EggPull Pull
    {
        get
        {
            var eggInfo = CurrentEgg.Get<EggInformationWound_FootASMR>();
            // An upward egg gives a swipe of (0, 1), a shake of (0, 0.1) and an angle of 90 in the
            // single-layer wound or 0 in the big one. A downward egg hangs at -90 in both.
            var (swipe, eggAngle) = eggInfo.direction == EggInformationWound_FootASMR.MoveDirection.Up
                ? (Vector2.UnitY, wound1 ? 90 : 0)
                : (-Vector2.UnitY, -90);
            return new(swipe, swipe * ShakeStrength, eggInfo.TweezerPosition, eggInfo.TweezerAfterPosition, eggAngle);
        }
    }

    public void EggForBigWoundCollect() => Collect();

    public void EggBigWoundDropMain() => Drop();

    protected override void OnFirstFrame()
    {
        Live<TweezerForWounds_FootASMR>.Current = this;
        // For the single-layer wound the total set at creation stands, whatever Eggs contains by
        // now.
        if (!wound1)
        {
            EggCounterTotal = Eggs.ChildCount;
        }

        base.OnFirstFrame();
    }

    protected override void OnCollected() => CurrentEgg.On(SortingLayer.Tools, 1);

    protected override void OnDropped()
    {
        FootSounds.WormOnTraySound.Play();
        base.OnDropped();
    }

    protected override IEnumerable<Wait> Leave()
    {
        // This method has no yield of its own, so ShowAD runs as soon as Leave is called, before
        // the tweezer starts home.
        ActivityController_FootASMR.Instance.ShowAD();
        return base.Leave();
    }

    /// <summary>
    /// If the chosen object is null, nothing is shown and the sequence simply ends.
    /// </summary>
    protected override void nextActivity() => (wound1 ? CreamForWound1 : TweezerForWorms)?.Show();
}
