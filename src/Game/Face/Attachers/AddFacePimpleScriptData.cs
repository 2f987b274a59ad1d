using CalmClinic.Game.Face.Pimples;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of plucking pimples.</summary>
public static class AddFacePimpleScriptData
{
    public static Attachment FaceTweezerActivity { get; } = Attachment.Tool<FacePimpleTweezerDrag>();

    public static Attachment FaceTweezerTriggerActivity { get; } = Attachment.Detector<FacePimpleTriggerDetection>();
}
