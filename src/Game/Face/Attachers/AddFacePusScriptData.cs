using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Pus;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the pus pimples.</summary>
public static class AddFacePusScriptData
{
    public static Attachment FacePusPimpleRemovalActivity { get; } = Attachment.Tool<FacePusPimpleRemovalDrag>();

    public static Attachment FacePusPimpleTriggerActivity { get; } = Attachment.Detector<FacePusPimpleTriggerDetection>();

    public static Attachment FacePusPimpleMultiTouchActivity { get; } = Attachment.Bare<FacePusMultiTouchDetection>();

    public static Attachment FacePusTissueActivity { get; } = Attachment.Tool<FacePusTissueDrag>();

    public static Attachment FacePusTissueFadingActivity { get; } = Attachment.Detector<FacePusTissueFadingDetection>();

    public static Attachment FacePusRepairGlueActivity { get; } = Attachment.Tool<FaceBlackHeadRepairGlueDrag>();

    public static Attachment FacePusRepairGlueTriggerActivity { get; } = Attachment.Detector<FacePusRepairGlueTrigger>();

    public static Attachment FacePusRepairGlueTissueFadingActivity { get; } = Attachment.Detector<FacePusRepairGlueFadingDetection>();
}
