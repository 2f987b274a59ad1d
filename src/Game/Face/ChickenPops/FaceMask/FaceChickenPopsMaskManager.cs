using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.EyeWash;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Brings in the bowl and the brush of the face mask.</summary>
public sealed class FaceChickenPopsMaskManager : EyeDustManager
{
    public static FaceMaskActivitiesData Data => FaceChickenPopsManager.Data.faceChickenPopsActivitiesData;

    public override void StartFaceDustSoapActivity()
    {
        var bowl = FaceChickenPopsManager.Data.faceMaskBowl;

        // The brush has no body, so the bowl brings one.
        bowl.AddComponent<Body>();
        bowl.AddDetector<FaceChickenPopsBowlDetection>();
        bowl.PlayTween("Face Mask Bowl Come In");
        gameManager.Announce(HintIds.FaceMaskBrush, resetsIndication: true);
        Data.eyeDustTreatmentParent.Show();
        gameManager.faceChickenPopsMaskActivity.StartFaceDustActivity();
    }
}
