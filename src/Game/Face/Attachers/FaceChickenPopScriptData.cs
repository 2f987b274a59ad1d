using CalmClinic.Game.Face.ChickenPops;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the chicken pops.</summary>
public static class FaceChickenPopScriptData
{
    public static Attachment FaceChickenPopsPimpleRemovalActivity { get; } = Attachment.Tool<FaceChickenPopPimpleRemovalDrag>();

    public static Attachment FaceChickenPopsPimpleTriggerActivity { get; } = Attachment.Detector<FaceChickenPopsTriggerDetection>();

    public static Attachment FaceChickenPopsEarBudActivity { get; } = Attachment.Tool<FaceChickenPopsEarBudDrag>();

    public static Attachment FaceChickenPopsEarBudTriggerActivity { get; } = Attachment.Detector<FaceChickenPopsEarBudFadingDetection>();
}
