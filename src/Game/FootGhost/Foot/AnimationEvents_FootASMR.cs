/*
 * Gives clips parameterless methods to call at set times, and passes each call to a controller
 * looked up at that moment. The late lookup matters because CornLayout and BlackheadLayout build
 * their clips before they create the controller that the events go to. Nothing is stored here, so
 * the order of events comes from the clips' own timing. The two dirt patch events skip a
 * controller that is not live; the others count on theirs being there.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Blackheads;
using CalmClinic.Game.FootGhost.Foot.Corn;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Gel;
using CalmClinic.Game.FootGhost.Foot.Pimples;
using CalmClinic.Game.FootGhost.Foot.Stitches;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Foot.Wounds;

namespace CalmClinic.Game.FootGhost.Foot;

/// <summary>The events of the foot's clips. Each goes to the controller of its kind that is live.</summary>
public static class AnimationEvents_FootASMR
{
    public static void onNeedleClick() => NeedleController_FootASMR.Instance.OnNeedleHit();

    public static void SurgicalTubeActivation() => CapOpenSurgicalTube_FootASMR.Instance.SurgicalTubeActivation();

    /// <summary>
    /// DirtPatchesCollect reaches the same WornCollect, so a clip that raised both would collect
    /// twice.
    /// </summary>
    public static void TweezerWormCollection() => TweezerMovement_FootASMR.Instance.WornCollect();

    public static void TweezerWormDrop() => TweezerMovement_FootASMR.Instance.WormDrop();

    public static void ControlBacktoMainGell() => CapOpenGellTube_FootASMR.Instance.GiveControlBackToMainGell();

    public static void GellTubeDragActivation() => GellController_FootASMR.Instance.EnableDrag();

    public static void ScissorLoopEnable() => ScissorController_FootASMR.Instance.EnableLoop();

    public static void StichedLoopCounter() => ScissorController_FootASMR.Instance.StichesLoopCount();

    public static void DraggingEnableForBlade() => SkineRemovalController_FootASMR.Instance.MoveBladeToDefaultPosition();

    public static void EggCollect() => TweezerForWound.Instance.EggCollectMain();

    public static void EggDrop() => TweezerForWound.Instance.EggDropMain();

    public static void DragingActivationSurgicalTubeWound() => CapOpenSurgicalTubeForWound_FootASMR1.Instance.SurgicalTubeActivation();

    public static void BandageRemove() => BandageRemovalController_FootASMR.Instance.MoveAwayBandages();

    /// <summary>
    /// Looked up by interface, so whichever nail tweezer is live gets the event.
    /// </summary>
    public static void NailCollect() => Live<INailTweezer>.Required.NailCollectMain();

    public static void NailDrop() => Live<INailTweezer>.Required.NailDropMain();

    /// <summary>The mud and worm tweezers can play the same clip, so each that is live is told.</summary>
    public static void DirtPatchesCollect()
    {
        // Current is null while that tweezer is not live, and the call is then skipped.
        Live<TweezerForDirtMudPatches_FootASMR>.Current?.DirtCollect();
        Live<TweezerMovement_FootASMR>.Current?.WornCollect();
    }

    public static void DirtPatchesDrop()
    {
        Live<TweezerForDirtMudPatches_FootASMR>.Current?.DirtDrop();
        Live<TweezerMovement_FootASMR>.Current?.WormDrop();
    }

    /// <summary>
    /// Raised 0.6 seconds into each cutting and pulling clip of the corn. From there swipes drive
    /// the clip, with the sound of the tool in hand.
    /// </summary>
    public static void GiveManualControlAnimation() => SungRemovalController_FootASMR.Instance.GiveManualControl();

    /// <summary>
    /// Ends a cut: swipes stop counting, the blade glides to its rest and then off, and the tweezer
    /// comes in.
    /// </summary>
    public static void BladeMoveIntoDefaultPositionAnimation() => SungRemovalController_FootASMR.Instance.BladeMoveIntoDefaultPosition();

    /// <summary>
    /// Ends a pull: the layer is hung on the tweezer and leaves with it, and only then does the
    /// layer count go up.
    /// </summary>
    public static void TweezerMoveAwayAnimation() => SungRemovalController_FootASMR.Instance.ParentChange();

    public static void TweezerForBigWoundAnimation() => TweezerForWounds_FootASMR.Instance.EggForBigWoundCollect();

    public static void TweezerOpenForBigWoundAnimation() => TweezerForWounds_FootASMR.Instance.EggBigWoundDropMain();

    public static void TweezerControl() => SkinRemovalWound2_FootASMR.Instance.GiveManualControlForBigWoundTweezer();

    public static void MoveBladeToDefaultPositionBigWoundAnimation() =>
        SkinRemovalWound2_FootASMR.Instance.MoveBladeToDefaultPositionBigWound();

    public static void StopBlade() => BladeMovementWound1.Instance.StopBladeAnimation();

    /// <summary>
    /// Goes to the wound's blade; the corn's own ParentChange is reached through
    /// TweezerMoveAwayAnimation.
    /// </summary>
    public static void ChangeParent() => BladeMovementWound1.Instance.ChangeParent();

    public static void TweezerStart() => BladeMovementWound1.Instance.StartTweezerAnimation();

    public static void BlackHeadPressed() => BlackHeadRemoval_FootASMR.instance.BlackHeadPressed();

    /// <summary>
    /// Comes at the end of the 1.2-second pluck clip and switches on the plucker's collider, which
    /// the drop on the tray needs.
    /// </summary>
    public static void BlackHeadPlucked() => BlackHeadRemoval_FootASMR.instance.BlackHeadPlucked();
}
