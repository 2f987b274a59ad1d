using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.SwollenEye;

/// <summary>Lays out the swelling, and the button that offers to heal it.</summary>
internal static class SwollenEyeBuilder
{
    public static EyeSwellActivityData Add(FaceSet set)
    {
        var root = set.Roots.swellEyeChangeRewardedActivity;
        var button = root.AddTool("eye-prize", FacePlan.MiddleRest, "Swell Eye Come In", "Swell Eye Come Out");
        button.View.Shine = true;
        return new(root.AddLayer(set.Patient["swollen-eye"], Depth.OverFeatures), button);
    }
}
