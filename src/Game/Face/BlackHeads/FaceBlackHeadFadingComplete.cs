using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>Ends the face's black heads, with twice the praise.</summary>
public sealed class FaceBlackHeadFadingComplete : GlueFadingComplete
{
    protected override void OnLastSpotWiped()
    {
        gameManager.counterForIndication = 0;
        Sounds.PlayLevelCompleteAchievement();
    }
}
