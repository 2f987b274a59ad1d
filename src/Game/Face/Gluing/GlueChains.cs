using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>The glue chain of each treatment that has one.</summary>
public sealed class GlueChains(FaceActivities face, NoseActivities nose)
{
    public GlueChain BlackHead { get; } = new(
        face.FaceBlackHeadPimpleRemovalActivityData.BlackHeadRepairGlueData,
        AddFaceBlackHeadRepairGlueScriptData.FaceRepairGlueActivity,
        AddFaceBlackHeadRepairGlueScriptData.FaceRepairGlueTriggerActivity,
        AddFaceBlackHeadRepairGlueScriptData.FaceTissueFadingActivity);

    public GlueChain Pimple { get; } = new(
        face.FacePimpleActivityData.RepairGlueData,
        AddFacePimpleRepairGlueScriptData.FaceTweezerActivity,
        AddFacePimpleRepairGlueScriptData.FaceTweezerTriggerActivity,
        AddFacePimpleRepairGlueScriptData.FaceTissueFadingActivity);

    public GlueChain Pus { get; } = new(
        face.FacePusActivityData.RepairGlueData,
        AddFacePusScriptData.FacePusRepairGlueActivity,
        AddFacePusScriptData.FacePusRepairGlueTriggerActivity,
        AddFacePusScriptData.FacePusRepairGlueTissueFadingActivity);

    public GlueChain Injury { get; } = new(
        face.FaceInjuryActivityData.RepairGlueData,
        FaceInjuryScriptData.FaceInjuryRepairGlueActivity,
        FaceInjuryScriptData.FaceInjuryRepairGlueTriggerActivity,
        FaceInjuryScriptData.FaceInjuryRepairGlueTissueFadingActivity);

    public GlueChain NoseInjury { get; } = OnNose(
        nose.NoseRepairGlueData.NoseRepairGlueData,
        FaceNoseInjuryScriptData.NoseInjuryRepairGlueActivity,
        FaceNoseInjuryScriptData.NoseInjuryRepairGlueTriggerActivity,
        FaceNoseInjuryScriptData.NoseInjuryRepairGlueTissueFadingActivity);

    public GlueChain NoseBlackHead { get; } = OnNose(
        nose.NoseBlackHeadPimpleRemovalActivityData.BlackHeadRepairGlueData,
        AddFaceBlackHeadRepairGlueScriptData.FaceRepairGlueActivity,
        FaceNoseBlackHeadScriptData.NoseRepairGlueTriggerActivity,
        FaceNoseBlackHeadScriptData.NoseTissueFadingActivity);

    /// <summary>Glues only the first spot. Its tube and spots are <see cref="NoseBlackHead"/>'s, which carries on from there.</summary>
    public GlueChain NosePimple { get; } = OnNose(
        nose.NosePimpleActivityData.RepairGlueData,
        AddFacePimpleRepairGlueScriptData.FaceTweezerActivity,
        FaceNosePimpleScriptData.NoseRepairGlueTriggerActivity,
        FaceNoseBlackHeadScriptData.NoseTissueFadingActivity);

    private static GlueChain OnNose(RepairGlueData data, Attachment tubeDrag, Attachment trigger, Attachment fading) =>
        new(data, tubeDrag, trigger, fading) { MarksSpots = false };
}
