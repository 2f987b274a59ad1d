/*
 * Shows the parent of the eye-dust objects, then starts the soap step on them; Wash is the
 * shortcut by which the other eye-wash steps reach the same data.
 */
using CalmClinic.Game.Face.Records;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Starts the wash round the eyes.</summary>
public class EyeDustManager
{
    public static EyeDustActivitiesData Wash => gameManager.eyeActivities.eyeDustActivitiesData;

    public virtual void StartFaceDustSoapActivity()
    {
        Wash.eyeDustTreatmentParent.Show();
        gameManager.eyeDustActivity.StartFaceDustActivity();
    }
}
