using CalmClinic.Game.Face.BlackHeads;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of pressing out black heads.</summary>
public static class AddFaceBlackHeadScriptDataController
{
    public static Attachment FacePimpleRemovalActivity { get; } = Attachment.Tool<FacePimpleRemovalDrag>();

    public static Attachment FaceBlackHeadTriggerActivity { get; } = Attachment.Detector<FacePimpleRemovalTriggerDetection>();

    public static Attachment FaceBlackHeadTrayTriggerActivity { get; } = Attachment.Detector<FaceBlackHeadTrayDetection>();
}
