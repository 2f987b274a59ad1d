/*
 * Gives hints and sounds to two tools, told apart by the running activity: on EyeDust it is the
 * shower, on any other the face-mask sponge. The stroking is left to SoapMasking.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>The eye shower, and the sponge that takes the face mask off.</summary>
public sealed class EyeShowerMasking : SoapMasking
{
    protected override void Press()
    {
        var onEyes = gameManager.activityName == ActivityNames.EyeDust;
        Hints.ReplaceIndication(onEyes ? HintIds.EyeDustSoap : HintIds.FaceMaskBrushDrag);
        Sounds.PlayButtonClick();
        Sounds.Play(onEyes ? SoundIds.HandShower : SoundIds.CreamRubbing);
    }

    protected override void Release()
    {
        Hints.StopIndication();
        // Release does not look at the activity again, so both possible sounds are stopped.
        Sounds.Stop(SoundIds.CreamRubbing);
        Sounds.Stop(SoundIds.HandShower);
    }
}
