using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Injuries;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose's wound.</summary>
public static class FaceNoseInjuryScriptData
{
    public static Attachment NoseInjuryRepairGlueActivity { get; } = Attachment.Tool<FaceBlackHeadRepairGlueDrag>();

    public static Attachment NoseInjuryRepairGlueTriggerActivity { get; } = Attachment.Detector<NoseInjuryRepairGlueTriggerDetection>();

    public static Attachment NoseInjuryRepairGlueTissueFadingActivity { get; } = Attachment.Detector<NoseInjuryTissueFadingDetection>();
}
