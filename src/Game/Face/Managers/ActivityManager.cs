/*
 * Makes a level's ailments visible before they are treated. On the first frame it takes the
 * current level and walks its list, first adjusting the few objects that need special handling and
 * then showing each activity's root. RootOf also serves GameManager, which looks up the root of
 * the treatment that has just ended in order to announce that end.
 */
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Records;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Managers;

/// <summary>Switches on the ailments of the level's activities, all at once, so that the patient arrives with every one.</summary>
public sealed class ActivityManager(ActivitiesData activitiesData) : FaceManager<ActivityManager>
{
    public static ActivityManager instance => Published;

    public ActivitiesData activitiesData { get; } = activitiesData;

    /// <summary>
    /// Null until the first frame, so LoadRequiredActivities must not be called before then.
    /// </summary>
    public LevelManagerFaceASMR _levelManagerFaceAsmr { get; private set; } = null!;

    public void LoadRequiredActivities()
    {
        foreach (var activity in _levelManagerFaceAsmr.Current.toolsList)
        {
            // Preparing comes before showing, so that objects which must stay out of sight are
            // already hidden when their root appears. A kind without a root is skipped.
            Prepare(activity);
            RootOf(activity)?.Show();
        }
    }

    protected override void OnFirstFrame()
    {
        // Managers publish themselves in OnCreated, so looking one up there would depend on the
        // order of creation. By the first frame that no longer matters.
        _levelManagerFaceAsmr = LevelManagerFaceASMR.instance;
        LoadRequiredActivities();
    }

    private void Prepare(Face_Activities activity)
    {
        switch (activity)
        {
            case Face_Activities.HairDirtyActivity:
                // Swaps the ordinary hair layer for the dirty hair, whose parent is found through
                // GameManager's records and not through activitiesData.
                activitiesData.hairLayer.Hide();
                gameManager.hairActivities.dirtyHairActivityData.PatientLayers.dirtyHairParent.Show();
                break;
            case Face_Activities.EyeLenRewardedActivity:
                // The two children are hidden one by one because their root is about to be shown.
                // They are picked by position, so reordering the root's children changes which
                // ones disappear.
                activitiesData.eyeLensRewardedActivity.Child(0).Hide();
                activitiesData.eyeLensRewardedActivity.Child(1).Hide();
                break;
        }
    }

    /// <summary>The root of the activity's objects, on which what it treats is said.</summary>
    public SceneObject? RootOf(Face_Activities activity) => activity switch
    {
        Face_Activities.FaceDustActivity => activitiesData.faceDustActivity,
        Face_Activities.FaceHairRedDotActivity => activitiesData.faceHairRedDotActivity,
        Face_Activities.FaceBlackHeadActivity => activitiesData.faceBlackHeadActivity,
        Face_Activities.FacePimpleActivity => activitiesData.facePimpleActivity,
        Face_Activities.FacePusActivity => activitiesData.facePusActivity,
        Face_Activities.FaceInjuryRepairGlueActivity => activitiesData.faceInjuryRepairGlueActivity,
        Face_Activities.FaceChickenPopActivity => activitiesData.faceChickenPopsActivity,
        Face_Activities.HairDirtyActivity => activitiesData.dirtyHairActivity,
        Face_Activities.EyeLenRewardedActivity => activitiesData.eyeLensRewardedActivity,
        Face_Activities.EyeDustActivity => activitiesData.eyeDustActivity,
        Face_Activities.EyeBrownActivity => activitiesData.eyeBrownActivity,
        Face_Activities.EyeLashesActivity => activitiesData.eyeLashesActivity,
        Face_Activities.EyeChangeRewardedActivity => activitiesData.swellEyeChangeRewardedActivity,
        Face_Activities.LipsInjuryActivity => activitiesData.lipsInjuryActivity,
        Face_Activities.LipsWithTeethActivity => activitiesData.lipsWithTeethActivity,
        Face_Activities.NoseMaskActivity => activitiesData.noseMaskActivity,
        Face_Activities.NoseRepairGlueActivity => activitiesData.noseRepairGlueActivity,
        Face_Activities.NoseBlackHeadActivity => activitiesData.noseBlackHeadActivity,
        Face_Activities.NosePimpleActivity => activitiesData.nosePimpleActivity,
        _ => null,
    };
}
