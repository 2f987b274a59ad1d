namespace CalmClinic.Game.Face.Levels;

/// <summary>The six face levels.</summary>
public static class FaceLevels
{
    // The nose's black heads and pimples share their glue spots, so they never meet. Washing the eyes would load the chicken pops'
    // brush, so it never comes before them. Dirty hair changes the hints of every later wash, so it comes last.
    public static IReadOnlyList<LevelData> All { get; } =
    [
        new(0, Face_Activities.FaceDustActivity, Face_Activities.FacePimpleActivity),
        new(
            1,
            Face_Activities.EyeBrownActivity,
            Face_Activities.FaceHairRedDotActivity,
            Face_Activities.FaceBlackHeadActivity,
            Face_Activities.NoseMaskActivity),
        new(
            2,
            Face_Activities.EyeDustActivity,
            Face_Activities.LipsInjuryActivity,
            Face_Activities.NosePimpleActivity,
            Face_Activities.EyeLenRewardedActivity),
        new(0, Face_Activities.NoseRepairGlueActivity, Face_Activities.FacePusActivity, Face_Activities.LipsWithTeethActivity),
        new(1, Face_Activities.FaceChickenPopActivity, Face_Activities.EyeChangeRewardedActivity, Face_Activities.NoseBlackHeadActivity),
        new(2, Face_Activities.FaceInjuryRepairGlueActivity, Face_Activities.EyeLashesActivity, Face_Activities.HairDirtyActivity),
    ];
}
