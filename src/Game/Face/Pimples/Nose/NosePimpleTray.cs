using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples.Nose;

/// <summary>Lays a nose pimple's plug on the tray.</summary>
public sealed class NosePimpleTray(NosePimpleComplete complete) : FacePimpleTray(gameManager.NosePimples, complete)
{
    protected override bool StopsPraiseAtEnd => false;
}
