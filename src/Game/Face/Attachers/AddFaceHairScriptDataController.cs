using CalmClinic.Game.Face.RedHairs;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the red hair.</summary>
public static class AddFaceHairScriptDataController
{
    public static Attachment FaceTweezerActivity { get; } = Attachment.Tool<FaceTweezerDrag>();

    public static Attachment FaceTweezerTriggerActivity { get; } = Attachment.Detector<FaceTweezerTrigger>();
}
