using CalmClinic.Game.Face.SoreLips;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the sore lips.</summary>
public static class LipsInjuryScriptData
{
    public static Attachment LipsInjuryTriggerDetection { get; } = Attachment.Detector<LipsInjuryTriggerDetection>();

    public static Attachment LipsMaskDrag { get; } = Attachment.Tool<LipsInjuryMaskDrag>();
}
