/*
 * Starts the drop when the remover touches the tray.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.BlackHeads.Dropping;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>Waits on the tray for the remover with its dirt.</summary>
public class FaceBlackHeadTrayDetection : Component, IOnTriggerEnter<SceneObject>
{
    /// <summary>
    /// A new object for each touch; progress is kept in the shared round. The sequence runs on
    /// gameManager, so it goes on after ReachTray has removed this detector.
    /// </summary>
    protected virtual FAceBlackHeadTrayDetection Drop => new(gameManager.FaceBlackHeads, new FaceBlackHeadCompleted());

    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        Hints.StopIndication();
        Sounds.Play(SoundIds.DropOnTray);
        gameManager.Run(Drop.BlackHeadTrayDetection());
    }
}
