/*
 * Passes clip events on to the current needle or tweezer through its static Instance, so that
 * controller must be registered before its clip fires.
 */
namespace CalmClinic.Game.FootGhost.Ghost.Blemishes;

/// <summary>The events of the needle's and the tweezer's clips.</summary>
public static class AnimationEventsGhostAsmr
{
    public static void OnNeedleClick() => NeedleController_GhostASMR.Instance.OnNeedleHit();

    public static void WormCollectEvent() => TweezerMovementGhostAsmr.Instance.WornCollect();

    public static void WormDropEvent()
    {
        Log.Info("worm drop");
        TweezerMovementGhostAsmr.Instance.WormDrop();
    }
}
