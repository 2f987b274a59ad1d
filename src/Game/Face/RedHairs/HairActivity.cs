/*
 * Covers the pull from the touch to the moment the hair is in the tweezer. HairActivityFunction
 * starts both clips and moves the counter on, and CarryHair then prepares the tweezer and the tray
 * for the touch that leads to HairTrayActivity.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Pulls the red hair out.</summary>
public static class HairActivity
{
    /// <summary>
    /// RedHairBuilder adds the tweezer's clip under this same constant.
    /// </summary>
    public const string TweezerAnimation = "Face_Hair_Tweezer_Animation";

    private const float RedDotFadeSeconds = 1.1f;

    public static void HairActivityFunction(SceneObject redHair, SceneObject tweezer)
    {
        Sounds.Play(SoundIds.RemoveStuckWorm);
        redHair.ResumeClip();
        tweezer.PlayClip(TweezerAnimation);
        // Makes the next touch take the tray case in FaceTweezerTrigger instead of a second pull.
        gameManager.counterForHairRemovalActivity = 1;
        Tweezer.Data.redHairObject.FadeTo(0, RedDotFadeSeconds);
    }

    /// <summary>Hands the tweezer back with the hair in it.</summary>
    public static void CarryHair()
    {
        Sounds.Stop(SoundIds.RemoveStuckWorm);
        Sounds.PlaySmallTaskCompleteAchievement();
        Tweezer.Data.redHairMask.Hide();
        Tweezer.Grip(Tweezer.Data.redHair);
        AddFaceHairScriptDataController.AddFaceTweezerActivity(Tweezer.Tool);
        AddFaceHairScriptDataController.AddFaceTweezerTriggerActivity(Tray.Dish);
        gameManager.indicationManager.PlayIndication(HintIds.Tray);
    }
}
