/*
 * Fixes the strings that GameManager.activityName is compared by. Some kinds have no name here,
 * and an activity that gives none to Announce leaves the earlier one standing, so the current name
 * may belong to a previous treatment.
 */
namespace CalmClinic.Game.Face.Managers;

/// <summary>The names by which the shared tools tell which activity is running.</summary>
public static class ActivityNames
{
    public const string FacePimple = "Face Pimple";
    public const string FaceBlackHead = "Face Black Head";
    public const string FacePus = "Face Pus";
    public const string FaceInjury = "Face Injury";
    public const string FaceChickenPops = "Face Chicken Pops";
    public const string EyeDust = "Eye Dust";
    public const string DirtyHair = "Dirty Hair";
    public const string LipsInjury = "Lips Injury";
    public const string NosePimple = "Nose Pimple";
    public const string NoseInjury = "Nose Injury";
    public const string NoseBlackHead = "Nose Black Head";
}
