/*
 * Serves both halves of a pluck: IsTrayWanted, set by the pluck and cleared at the tray, decides
 * whether a touch pulls a plug or lays it down.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Waits for the tweezer on a pimple, and then on the tray.</summary>
public class FacePimpleTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    /// <summary>
    /// Made anew at each read, so whatever must last between touches, such as the counter, lives in
    /// the round.
    /// </summary>
    protected virtual FacePimpleTrigger FacePimpleTrigger => new(gameManager.FacePimples);


    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        Hints.StopIndication();
        if (FacePimpleTrigger.Round.IsTrayWanted)
        {
            Sounds.Play(SoundIds.DropOnTray);
            gameManager.Run(FacePimpleTrigger.FacePimpleTray.FacePimpleTrayActivity());
        }
        else
        {
            Sounds.Play(SoundIds.MucusLetting);
            FacePimpleTrigger.FacePimpleActivity();
        }
    }
}
