/*
 * Opens the wash by showing its scene and starting the soap step, then, once
 * ShowerActivityCompletion calls LoadTissueActivity, brings in the tissue to dry the face that the
 * shower left wet.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Starts the face wash, and its last step, the drying.</summary>
public class FaceClassManager
{
    public static Records.FaceDustActivity Wash => gameManager.faceActivities.faceDustActivity;

    public virtual void StartFaceDustSoapActivity()
    {
        // FaceMaskFadingDetection hides this parent when the wash ends, so a new start has to show
        // it again.
        Wash.faceDustActivityParent.Show();
        gameManager.faceDustActivity.StartFaceDustActivity();
    }

    public void LoadTissueActivity()
    {
        TissueBox.ComeIn();
        gameManager.Announce(HintIds.Tissue);
        AddFaceDustScriptDataController.AddFaceTissueActivity(TissueBox.Tool);
        AddFaceDustScriptDataController.AddFaceTissueFadingActivity(TissueBox.Data.waterFaceMaskingLayer);
    }
}
