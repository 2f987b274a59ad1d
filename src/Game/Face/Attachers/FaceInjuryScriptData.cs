using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Injuries;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the face's wounds.</summary>
public static class FaceInjuryScriptData
{
    public static Attachment FaceInjuryRepairGlueActivity { get; } = Attachment.Tool<FaceBlackHeadRepairGlueDrag>();

    public static Attachment FaceInjuryRepairGlueTriggerActivity { get; } = Attachment.Detector<FaceInjuryRepairGlueTriggerDetection>();

    public static Attachment FaceInjuryRepairGlueTissueFadingActivity { get; } = Attachment.Detector<FaceInjuryTissueFadingDetection>();
}
