using CalmClinic.Game.Face.BlackHeads.Nose;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose's black heads.</summary>
public static class FaceNoseBlackHeadScriptData
{
    public static Attachment NoseBlackHeadTriggerActivity { get; } = Attachment.Detector<NosePimpleRemovalTriggerDetection>();

    public static Attachment NoseBlackHeadTrayTriggerActivity { get; } = Attachment.Detector<NoseBlackHeadTrayDetection>();

    public static Attachment NoseRepairGlueTriggerActivity { get; } = Attachment.Detector<NoseBlackHeadRepairGlueTrigger>();

    public static Attachment NoseTissueFadingActivity { get; } = Attachment.Detector<NoseBlackHeadFadingDetection>();
}
