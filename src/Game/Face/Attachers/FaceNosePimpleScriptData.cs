using CalmClinic.Game.Face.Pimples.Nose;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose's pimples.</summary>
public static class FaceNosePimpleScriptData
{
    public static Attachment NoseTweezerTriggerActivity { get; } = Attachment.Detector<NosePimpleTriggerDetection>();

    public static Attachment NoseRepairGlueTriggerActivity { get; } = Attachment.Detector<NosePimpleRepairGlueTrigger>();
}
