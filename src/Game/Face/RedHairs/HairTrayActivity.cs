/*
 * Drops the hair on the tray as one coroutine: the tweezer moves over and tilts, lets go, returns
 * to rest, and FaceHairTaskComplete then ends the activity.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Tips the red hair onto the tray.</summary>
public static class HairTrayActivity
{
    private const float tweezerRotationForTray = 37.59102f;

    private static readonly Vector2 tweezerPositionForTray = new(0.946f, -4.733f);
    private static readonly Vector2 redHairPositionOnTray = new(-1.5f, 0.39f);
    private static readonly Vector2 tweezerPositionAfterTaskComplete = Tweezer.Rest;

    public static IEnumerable<Wait> HairTrayActivityFunction(SceneObject tray, SceneObject tweezer)
    {
        Sounds.Play(SoundIds.DropOnTray);
        gameManager.counterForHairRemovalActivity = 2;
        Sounds.PlayLevelCompleteAchievement();
        // Not yielded, so it runs alongside the turn below; both last Pace.ToolTravel, so waiting
        // for the turn covers the slide.
        tweezer.SlideTo(tweezerPositionForTray, Pace.ToolTravel);
        yield return tweezer.TurnTo(tweezerRotationForTray, Pace.ToolTravel);
        yield return OnCompleteTweezerTrayTask(tray, tweezer);
        yield return Wait.For(FaceHairTaskComplete.ActivityCompleteAndLoadNextActivity());
    }

    /// <summary>
    /// Returns the slide home for the caller to wait on, while the turn back to 0 runs beside it.
    /// </summary>
    private static ValueTween OnCompleteTweezerTrayTask(SceneObject tray, SceneObject tweezer)
    {
        // Reparenting comes first because a local position is measured from the parent, and (-1.5,
        // 0.39) is meant from the tray.
        Tweezer.Data.redHair.Reparent(tray);
        Tweezer.Data.redHair.LocalPosition = redHairPositionOnTray;
        tweezer.TurnTo(0, Pace.ToolTravel);
        return tweezer.SlideTo(tweezerPositionAfterTaskComplete, Pace.ToolTravel);
    }
}
