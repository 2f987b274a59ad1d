/*
 * Runs the drop of one black head's dirt as a timed sequence: the remover slides to the tray, the
 * dirt stays there and the remover goes back to rest. Then the round moves on, either to the next
 * black head or to the completion sequence.
 */
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Dropping;

/// <summary>Lays a black head's dirt on the tray, and goes on to the next.</summary>
public class FAceBlackHeadTrayDetection(BlackHeadRound round, FaceBlackHeadCompleted completed)
{
    public IEnumerable<Wait> BlackHeadTrayDetection()
    {
        round.ReachTray();
        yield return round.Remover.SlideTo(round.Data.pimpleRemovalPositionOnTray[round.Counter], Pace.ToolTravel);
        // The wait is for the remover's way back, as that is the tween returned. The dirt's own
        // slide runs beside it.
        yield return DirtyLayerOnTray(round.Pimple.dirtyLayer);
        LoadNextBlackHeadActivity();
    }

    protected virtual void Highlight(SceneObject blackHead)
    {
        gameManager.Pulse.Start(blackHead);
        blackHead.View.Shine = true;
    }

    private ValueTween DirtyLayerOnTray(SceneObject dirtyLayer)
    {
        // Reparenting comes before the slide because the target is a place relative to the dish.
        dirtyLayer.Reparent(Tray.Dish);
        dirtyLayer.Scale = Vector2.One;
        dirtyLayer.SlideTo(round.Data.pimplePositionOnTray[round.Counter], Pace.ToolTravel);
        return round.Remover.SlideTo(BlackHeadRound.pimpleRemovalPosition, Pace.ToolTravel);
    }

    private void LoadNextBlackHeadActivity()
    {
        // Advance raises the counter as it tests it, so it is called once per drop. With seven
        // black heads the last call makes it 7, and Pimple must not be read after that.
        if (round.Advance())
        {
            Highlight(round.Pimple.secondLayer);
            round.AwaitRemover();
        }
        else
        {
            gameManager.Run(completed.CompleteBlackHeadActivity(round.Remover));
        }
    }
}
