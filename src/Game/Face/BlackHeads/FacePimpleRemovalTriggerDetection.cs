/*
 * Turns the remover's touch on a black head into an automatic press. The sequence takes the drag
 * away, slides the remover, shrinks the black head while its dirt grows, and then hands the
 * remover back with the dirt on it, ready for the tray. Subclasses can change the round, the zoom
 * and the effects.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>Waits on a black head for the remover, which then presses it out by itself.</summary>
public class FacePimpleRemovalTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    private const float PressDelay = 0.5f;
    private const float PressSeconds = 1;

    protected virtual BlackHeadRound Round => gameManager.FaceBlackHeads;

    protected virtual float CloseUp => 3.8f;

    public void TriggerEnter(SceneObject touched, SceneObject tool) => gameManager.Run(BlackHeadDetection(Round.Pimple, tool));

    protected virtual void OnTouched(SceneObject blackHead)
    {
        blackHead.View.Shine = false;
        gameManager.Pulse.Stop();
        Sounds.Play(SoundIds.SqueezeBlackHead);
    }

    protected virtual void OnPressedOut() => Sounds.PlaySmallTaskCompleteAchievement();

    private IEnumerable<Wait> BlackHeadDetection(BlackHeadPimple pimple, SceneObject remover)
    {
        var positionData = Round.Data.pimplePositions[Round.Counter];
        Hints.StopIndication();
        OnTouched(pimple.secondLayer);
        // Removes the drag and this detector, so neither a finger nor a second touch disturbs the
        // press. The sequence runs on gameManager and continues.
        Round.ReachBlackHead();
        remover.SlideTo(positionData.firstPosition, Pace.ToolTravel);
        // Not awaited: both scalings run from 0.5 to 1.5 seconds after the touch, alongside the
        // zoom.
        pimple.secondLayer.ScaleTo(0, PressSeconds).Delay(PressDelay);
        pimple.dirtyLayer.ScaleTo(1, PressSeconds).Delay(PressDelay);
        yield return Zoom.DoCameraPosition(CloseUp);
        // Its delay starts only once the zoom's wait is over.
        yield return remover.SlideTo(positionData.secondPosition, PressSeconds).Delay(PressDelay);
        OnPusDetectionIsCompleted(pimple, remover);
    }

    private void OnPusDetectionIsCompleted(BlackHeadPimple pimple, SceneObject remover)
    {
        Hints.PlayIndication(HintIds.Tray);
        OnPressedOut();
        // As a child of the remover, the dirt travels with it to the tray.
        pimple.dirtyLayer.Reparent(remover);
        pimple.dirtyLayer.Scale = Vector2.One;
        Zoom.ResetCameraPosition();
        // Comes last, as it makes the remover draggable again.
        Round.AwaitTray();
    }
}
