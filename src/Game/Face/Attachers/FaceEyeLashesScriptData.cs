using CalmClinic.Game.Face.Lashes;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the lashes.</summary>
public static class FaceEyeLashesScriptData
{
    public static Attachment FaceEyeLashDrag { get; } = Attachment.Tool<EyeLashesDrag>();

    public static Attachment FaceEyeLashTrigger { get; } = Attachment.Detector<EyeLashTriggerDetection>();

    public static Attachment FaceEyeLashMouseDownOrUp { get; } = Attachment.Detector<EyeLashesMouseDownOrUpDetection>();
}
