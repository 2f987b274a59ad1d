using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Lenses;

/// <summary>Lays out the lens box, and the lenses as they will look on the eyes.</summary>
internal static class LensesBuilder
{
    private const float CupX = 0.62f;
    private const float SizeInBox = 0.8f;

    public static EyeLensBoxActivityData Add(FaceSet set)
    {
        var root = set.Roots.EyeLensRewardedActivity;
        var left = root.AddLayer(set.Patient["lens-left"], Depth.OnFeatures);
        var right = root.AddLayer(set.Patient["lens-right"], Depth.OnFeatures);
        var box = root.AddTool("lens-box", FacePlan.LensBoxRest, "Lens Box Come In", "Lens Box Come Out");
        box.AddSprite(FaceSet.Tools["lens"], new(-CupX, 0)).Scaled(SizeInBox);
        box.AddSprite(FaceSet.Tools["lens"], new(CupX, 0)).Scaled(SizeInBox);
        return new(box, left, right);
    }
}
