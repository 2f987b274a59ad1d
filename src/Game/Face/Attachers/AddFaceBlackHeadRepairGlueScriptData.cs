using CalmClinic.Game.Face.BlackHeads;
using CalmClinic.Game.Face.Gluing;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the black heads' glue.</summary>
public static class AddFaceBlackHeadRepairGlueScriptData
{
    public static Attachment FaceRepairGlueActivity { get; } = Attachment.Tool<FaceBlackHeadRepairGlueDrag>();

    public static Attachment FaceRepairGlueTriggerActivity { get; } = Attachment.Detector<FaceBlackHeadRepairGlueTrigger>();

    public static Attachment FaceTissueActivity { get; } = Attachment.Tool<FaceBlackHeadTissueDrag>();

    public static Attachment FaceTissueFadingActivity { get; } = Attachment.Detector<FaceBlackHeadFadingDetection>();
}
