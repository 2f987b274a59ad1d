/*
 * Gives the tools' animation clips static methods to call, and hands each call straight to the
 * current instance of the controller that reacts to it. No state is kept and nothing is checked
 * here: the instance is looked up at the moment of the event, so a clip has to play while its
 * controller is live. Worm, piercing and lash each have a collect event and a separate drop event,
 * both going to the same controller.
 */
using CalmClinic.Game.Makeover.ArmPit;
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Swabs;
using CalmClinic.Game.Makeover.Tubes;
using CalmClinic.Game.Makeover.Tweezers;

namespace CalmClinic.Game.Makeover.Services;

/// <summary>Relays the events of the tools' clips to the step that is running.</summary>
public static class AnimationEventsGirlAsmr
{
    public static void OnNeedleClick() => NeedleControllerGirlAsmr.Instance.OnNeedleHit();

    public static void EyeMucusRemovalEvent() => EyeMucusRemovalGirlAsmr.Instance.MoveAwayBud();

    public static void GreenFaceMaskRemovalEvent() => FaceMaskRemovalGirlAsmr.Instance.OnFaceMaskRemoved();

    /// <summary>
    /// Shares its handler with the green mask, so a change to OnFaceMaskRemoved affects both.
    /// </summary>
    public static void WhiteFaceMaskRemovalEvent() => FaceMaskRemovalGirlAsmr.Instance.OnFaceMaskRemoved();

    public static void WormCollect() => TweezerMovementsGirlAsmr.Instance.WormCollect();

    public static void WormDrop() => TweezerMovementsGirlAsmr.Instance.WormDrop();

    public static void LidRemoved() => TattooRemovingCreamController.Instance.OnLidRemoved();

    public static void PiercingCollectEvent() => PiercingRemovingController.Instance.CollectPiercing();

    public static void PiercingDropEvent() => PiercingRemovingController.Instance.DropPiercing();

    public static void WaxRemoved() => WaxingScript.Instance.WaxPatchRemoved();

    public static void OnBudCompletionRightEyeEvent() => MucusRemovalWithBudRightEye.Instance.OnCompleteAnimationOfBud();

    /// <summary>
    /// The two eyes report to different classes, so the handlers must be changed separately.
    /// </summary>
    public static void OnBudCompletionLeftEyeEvent() => EyeMucusRemovingLeftEye.Instance.OnCompleteAnimationOfBudLeftEye();

    public static void LashCollectEvent() => TweezerMovementsForLashRemoval.Instance.LashCollect();

    public static void LashDropEvent() => TweezerMovementsForLashRemoval.Instance.LashDrop();

    public static void LashMucusRemovalWithTweezerEvent() => LashRemovalWithTweezer.Instance.ExitActivity();
}
