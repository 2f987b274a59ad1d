using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Pimples;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the pimples' glue.</summary>
public static class AddFacePimpleRepairGlueScriptData
{
    public static Attachment FaceTweezerActivity { get; } = Attachment.Tool<FaceBlackHeadRepairGlueDrag>();

    public static Attachment FaceTweezerTriggerActivity { get; } = Attachment.Detector<FacePimpleRepairGlueTrigger>();

    public static Attachment FaceTissueFadingActivity { get; } = Attachment.Detector<FacePimpleFadingDetection>();
}
