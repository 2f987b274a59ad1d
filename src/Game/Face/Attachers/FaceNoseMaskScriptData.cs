using CalmClinic.Game.Face.NoseStrip;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose strip.</summary>
public static class FaceNoseMaskScriptData
{
    public static Attachment FaceNoseMaskDrag { get; } = Attachment.Tool<NoseMaskDrag>();

    public static Attachment FaceNoseMaskTrigger { get; } = Attachment.Detector<NoseMaskTriggerDetection>(leavesCollider: true);

    public static Attachment FaceNoseMaskMouseDownOrUp { get; } = Attachment.Detector<NoseMaskMouseUpOrDown>();
}
