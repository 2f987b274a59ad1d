using CalmClinic.Game.Face.BlackHeads.Dropping;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>Lays a nose black head's dirt on the tray. The next one neither throbs nor shines.</summary>
public sealed class NoseBlackHeadTrayDetection1() : FAceBlackHeadTrayDetection(gameManager.NoseBlackHeads, new NoseBlackHeadCompleted())
{
    protected override void Highlight(SceneObject blackHead)
    {
    }
}
