using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>The wet face under the tissue. When it is dry the wash is over, with twice the praise.</summary>
public sealed class FaceMaskFadingDetection : FadingDetection
{
    protected override void FadingCompleteFunction(SceneObject wiped)
    {
        Hints.StopIndication();
        Sounds.PlayLevelCompleteAchievement();
        TissueBox.ComeOut(AddFaceDustScriptDataController.DestroyFaceTissueActivity, rests: false);
        wiped.Destroy();
        FaceClassManager.Wash.faceDustActivityParent.Hide();
        gameManager.FinishActivity();
    }
}
