/*
 * Wires up one GlueChain for each treatment that ends in gluing and wiping. Each takes the
 * treatment's glue data and three pairs of add and destroy methods, in the order tube drag, spot
 * trigger, tissue fading; GlueChain puts the first on the tube and the other two on the spot in
 * play. The chains are made together with this object, so the face and nose activities must be
 * filled in beforehand. Each chain keeps its own Counter, even where two share their spots.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>The glue chain of each treatment that has one.</summary>
public sealed class GlueChains(FaceActivities face, NoseActivities nose)
{
    /// <summary>
    /// The three pairs have the same type, so the compiler would not notice two of them swapped;
    /// the tube would then get a script meant for a spot.
    /// </summary>
    public GlueChain BlackHead { get; } = new(
        face.faceBlackHeadPimpleRemovalActivityData.blackHeadRepairGlueData,
        new(
            AddFaceBlackHeadRepairGlueScriptData.AddFaceRepairGlueActivity,
            AddFaceBlackHeadRepairGlueScriptData.DestroyFaceRepairGlueActivity),
        new(
            AddFaceBlackHeadRepairGlueScriptData.AddFaceRepairGlueTriggerActivity,
            AddFaceBlackHeadRepairGlueScriptData.DestroyFaceRepairGlueTriggerActivity),
        new(
            AddFaceBlackHeadRepairGlueScriptData.AddFaceTissueFadingActivity,
            AddFaceBlackHeadRepairGlueScriptData.DestroyFaceTissueFadingActivity));

    /// <summary>
    /// The method names speak of a tweezer, but by their place the first pair goes on the glue tube
    /// and the second on the spot to be glued.
    /// </summary>
    public GlueChain Pimple { get; } = new(
        face.facePimpleActivityData.repairGlueData,
        new(
            AddFacePimpleRepairGlueScriptData.AddFaceTweezerActivity,
            AddFacePimpleRepairGlueScriptData.DestroyFaceTweezerActivity),
        new(
            AddFacePimpleRepairGlueScriptData.AddFaceTweezerTriggerActivity,
            AddFacePimpleRepairGlueScriptData.DestroyFaceTweezerTriggerActivity),
        new(
            AddFacePimpleRepairGlueScriptData.AddFaceTissueFadingActivity,
            AddFacePimpleRepairGlueScriptData.DestroyFaceTissueFadingActivity));

    /// <summary>
    /// As in the other chains, Counter starts at 0. With three spots, gluing in full runs through
    /// 0, 1 and 2; Advance then reaches 3 and answers false, which sends the tube off, and
    /// BeginWiping goes back to 0.
    /// </summary>
    public GlueChain Pus { get; } = new(
        face.facePusActivityData.repairGlueData,
        new(
            AddFacePusScriptData.AddFacePusRepairGlueActivity,
            AddFacePusScriptData.DestroyFacePusRepairGlueActivity),
        new(
            AddFacePusScriptData.AddFacePusRepairGlueTriggerActivity,
            AddFacePusScriptData.DestroyFacePusRepairGlueTriggerActivity),
        new(
            AddFacePusScriptData.AddFacePusRepairGlueTissueFadingActivity,
            AddFacePusScriptData.DestroyFacePusRepairGlueTissueFadingActivity));

    public GlueChain Injury { get; } = new(
        face.faceInjuryActivityData.repairGlueData,
        new(
            FaceInjuryScriptData.AddFaceInjuryRepairGlueActivity,
            FaceInjuryScriptData.DestroyFaceInjuryRepairGlueActivity),
        new(
            FaceInjuryScriptData.AddFaceInjuryRepairGlueTriggerActivity,
            FaceInjuryScriptData.DestroyFaceInjuryRepairGlueTriggerActivity),
        new(
            FaceInjuryScriptData.AddFaceInjuryRepairGlueTissueFadingActivity,
            FaceInjuryScriptData.DestroyFaceInjuryRepairGlueTissueFadingActivity));

    /// <summary>
    /// Made through OnNose, so no ring marks the next spot.
    /// </summary>
    public GlueChain NoseInjury { get; } = OnNose(
        nose.noseRepairGlueData.noseRepairGlueData,
        new(
            FaceNoseInjuryScriptData.AddNoseInjuryRepairGlueActivity,
            FaceNoseInjuryScriptData.DestroyNoseInjuryRepairGlueActivity),
        new(
            FaceNoseInjuryScriptData.AddNoseInjuryRepairGlueTriggerActivity,
            FaceNoseInjuryScriptData.DestroyNoseInjuryRepairGlueTriggerActivity),
        new(
            FaceNoseInjuryScriptData.AddNoseInjuryRepairGlueTissueFadingActivity,
            FaceNoseInjuryScriptData.DestroyNoseInjuryRepairGlueTissueFadingActivity));

    /// <summary>
    /// The tube is dragged by the same script as for the face black heads, but gluing and wiping a
    /// spot use the nose's own pairs. NosePimple borrows this wiping pair.
    /// </summary>
    public GlueChain NoseBlackHead { get; } = OnNose(
        nose.noseBlackHeadPimpleRemovalActivityData.blackHeadRepairGlueData,
        new(
            AddFaceBlackHeadRepairGlueScriptData.AddFaceRepairGlueActivity,
            AddFaceBlackHeadRepairGlueScriptData.DestroyFaceRepairGlueActivity),
        new(
            FaceNoseBlackHeadScriptData.AddNoseRepairGlueTriggerActivity,
            FaceNoseBlackHeadScriptData.DestroyNoseRepairGlueTriggerActivity),
        new(
            FaceNoseBlackHeadScriptData.AddNoseTissueFadingActivity,
            FaceNoseBlackHeadScriptData.DestroyNoseTissueFadingActivity));

    /// <summary>Glues only the first spot. Its tube and spots are <see cref="NoseBlackHead"/>'s, which carries on from there.</summary>
    public GlueChain NosePimple { get; } = OnNose(
        nose.nosePimpleActivityData.repairGlueData,
        new(
            AddFacePimpleRepairGlueScriptData.AddFaceTweezerActivity,
            AddFacePimpleRepairGlueScriptData.DestroyFaceTweezerActivity),
        new(
            FaceNosePimpleScriptData.AddNoseRepairGlueTriggerActivity,
            FaceNosePimpleScriptData.DestroyNoseRepairGlueTriggerActivity),
        new(
            FaceNoseBlackHeadScriptData.AddNoseTissueFadingActivity,
            FaceNoseBlackHeadScriptData.DestroyNoseTissueFadingActivity));

    /// <summary>
    /// MarksSpots can be set only while the chain is being made. When it is false, Arm switches off
    /// child 1 of the spot, its ring, before adding the detector.
    /// </summary>
    private static GlueChain OnNose(RepairGlueData data, Attachment tubeDrag, Attachment trigger, Attachment fading) =>
        new(data, tubeDrag, trigger, fading) { MarksSpots = false };
}
