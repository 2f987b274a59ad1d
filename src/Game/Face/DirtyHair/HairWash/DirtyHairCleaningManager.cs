/*
 * Starts the hair wash and gives its steps short ways to the data they share. The soap, shower and
 * towel records come from noseDustActivity, and Layers holds the patient's long hair. Starting
 * sets off the soap step alone.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Washing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Starts the hair wash: soap, shower, towel and scissors.</summary>
public sealed class DirtyHairCleaningManager : FaceClassManager
{
    public static FaceDustSoapActivityData Soap => DirtyHairManager.Data.noseDustActivity.faceDustSoapActivityData;

    public static FaceDustShowerActivityData Shower => DirtyHairManager.Data.noseDustActivity.faceDustShowerActivityData;

    public static FaceDustTissueActivityData Towel => DirtyHairManager.Data.noseDustActivity.faceDustTissueActivityData;

    public static DirtyHairLayers Layers => DirtyHairManager.Data.PatientLayers;

    /// <summary>
    /// Comes from ActivityManager, not from the dirty hair's data. The trim shows it under a mask,
    /// and the end of the trim takes that mask off.
    /// </summary>
    public static SceneObject OrdinaryHair => ActivityManager.instance.activitiesData.hairLayer;

    public override void StartFaceDustSoapActivity()
    {
        gameManager.ShowAd();
        gameManager.hairDustActivity.StartFaceDustActivity();
        gameManager.Announce(HintIds.Soap, resetsIndication: true);
    }
}
