/*
 * Forwards parameterless clip callbacks to whichever tool is live when the callback fires. Nothing
 * is stored here: each call looks its tool up again, so a clip can be built before its tool
 * exists, as BlackheadActivities does. The tool must be live by the time the clip reaches the
 * event.
 */
using CalmClinic.Game.Hand.Blackheads;
using CalmClinic.Game.Hand.Nails;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Worms;
using CalmClinic.Game.Hand.Wounds;

namespace CalmClinic.Game.Hand;

/// <summary>Clip events that go to the live tool of their kind.</summary>
public static class AnimationEvents_HandASMR
{
    public static void onNeedleClick() => NeedleController_HandASMR.Instance.OnNeedleHit();

    public static void onNeedleClickFrontHand() => NeedleControllerFrontHand.Instance.OnNeedleHit();

    public static void BlackHeadPressed() => BlackHeadRemoval_HandASMR.instance.BlackHeadPressed();

    public static void BlackHeadPlucked() => BlackHeadRemoval_HandASMR.instance.BlackHeadPlucked();

    /// <summary>
    /// The palm's remover is registered under its own type, so its clips need their own pair of
    /// callbacks; the back's pair would look up the other remover.
    /// </summary>
    public static void BlackHeadPressed_FrontHand() => BlackHeadRemoval_FrontHandASMR.instance.BlackHeadPressed();

    public static void BlackHeadPlucked_FrontHand() => BlackHeadRemoval_FrontHandASMR.instance.BlackHeadPlucked();

    public static void WoundPimplePlucked() => BackWoundTweezerColliderController_HandASMR.instance.PimplePlucked();

    public static void Layer1Done() => WoundKnifeController.instance.Layer1Done();

    public static void Layer2Done() => WoundKnifeController.instance.Layer2Done();

    public static void Knifecontrols() => WoundKnifeController.instance.KnifeControl();

    public static void WormCollection() => WormRemover_HandASMR.Instance.WornCollect();

    public static void WormDrop() => WormRemover_HandASMR.Instance.WormDrop();

    public static void NailCollect() => TweezerMovementNails_HandASMR.Instance.NailCollectMain();

    public static void NailDrop() => TweezerMovementNails_HandASMR.Instance.NailDropMain();
}
