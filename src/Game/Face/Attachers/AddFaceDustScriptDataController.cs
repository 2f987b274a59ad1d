using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of drying the face.</summary>
public static class AddFaceDustScriptDataController
{
    public static Attachment FaceTissueActivity { get; } = Attachment.Tool<TissueDrag>();

    public static Attachment FaceTissueFadingActivity { get; } = Attachment.Detector<FaceMaskFadingDetection>();
}
