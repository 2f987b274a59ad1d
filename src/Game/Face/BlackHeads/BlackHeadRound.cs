using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>The black heads of the face or of the nose, pressed out one by one.</summary>
public sealed class BlackHeadRound(FaceBlackHeadPimpleRemovalActivityData data, Attachment detector, Attachment trayDetector)
{
    /// <summary>Where the remover rests, and goes back to once it has laid a black head on the tray.</summary>
    public static Vector2 pimpleRemovalPosition { get; } = new(0.98f, -2.72f);

    public FaceBlackHeadPimpleRemovalActivityData Data => data;

    /// <summary>The black head in play.</summary>
    public int Counter { get; private set; }

    public BlackHeadPimple Pimple => data.pimplesList[Counter];

    public SceneObject Remover => data.pimpleRemovalTool;

    public void Begin()
    {
        Remover.PlayTween("Black Head Pimple Removal Comes In");
        AwaitRemover();
    }

    public void AwaitRemover()
    {
        AddFaceBlackHeadScriptDataController.AddFacePimpleRemovalActivity(Remover);
        detector.Add(Pimple.secondLayer);
    }

    public void ReachBlackHead()
    {
        AddFaceBlackHeadScriptDataController.DestroyFacePimpleRemovalActivity(Remover);
        detector.Destroy(Pimple.secondLayer);
    }

    public void AwaitTray()
    {
        AddFaceBlackHeadScriptDataController.AddFacePimpleRemovalActivity(Remover);
        trayDetector.Add(Tray.Dish);
    }

    public void ReachTray()
    {
        // The drag goes too: a finger that stays down would fight the drop, and strand the remover when it lifts.
        AddFaceBlackHeadScriptDataController.DestroyFacePimpleRemovalActivity(Remover);
        trayDetector.Destroy(Tray.Dish);
    }

    /// <summary>False when there is no black head left.</summary>
    public bool Advance() => ++Counter < data.pimplesList.Count;
}
