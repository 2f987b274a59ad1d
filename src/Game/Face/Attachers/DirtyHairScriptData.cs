using CalmClinic.Game.Face.DirtyHair;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of clearing the hair.</summary>
public static class DirtyHairScriptData
{
    public static Attachment DirtyHairItemsTrigger { get; } = Attachment.Detector<HairTweezerTriggerDetection>();

    public static Attachment DirtyHairItemsCleanerDrag { get; } = Attachment.Tool<DirtyHairInsectCleanerDrag>(keepsCollider: true);

    public static Attachment DirtyHairItemsFadingDetection { get; } = Attachment.Detector<HairTissueFadingDetection>();
}
