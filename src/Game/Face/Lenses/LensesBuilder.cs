using CalmClinic.Game.Common.Ends;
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
        var root = set.Roots.eyeLensRewardedActivity;
        var left = root.AddLayer(set.Patient["lens-left"], Depth.OnFeatures);
        var right = root.AddLayer(set.Patient["lens-right"], Depth.OnFeatures);
        root.Treats(new InSight("lenses on the eyes", [left, right]));
        var box = root.AddTool("lens-box", FacePlan.LensBoxRest, "Lens Box Come In", "Lens Box Come Out");

        // The lenses' flight is measured from the box's pivot, so the picture hangs below that, to lie in the dish.
        var drop = FacePlan.Dish.Y - FacePlan.LensBoxRest.Y;
        box.Sprite = box.Sprite!.PivotedAt(new(0, -drop));
        box.AddSprite(FaceSet.Tools["lens"], new(-CupX, drop)).Scaled(SizeInBox);
        box.AddSprite(FaceSet.Tools["lens"], new(CupX, drop)).Scaled(SizeInBox);
        return new(box, left, right);
    }
}
