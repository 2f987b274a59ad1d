using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>A syringe as it is laid out: the barrel, which is dragged, with the plunger and the serum behind its glass.</summary>
public sealed record SyringeRig(SceneObject Barrel, SceneObject Plunger, Image Serum)
{
    private const float PlungerTravel = 0.62f;

    public static ToolPose Pose(float scale, float angle) => new(CareArt.CommonTools["syringe-barrel"], scale, angle);

    public static SyringeRig Add(SceneObject parent, string name, ToolPose pose, Colour serum)
    {
        var barrel = pose.AddGrabbable(parent, name).Ordered(1);
        var plunger = barrel.Add(CareArt.CommonTools["syringe-plunger"]).At(0, 0).Ordered(0);
        var liquid = barrel.AddRect(serum, 0.42f, 0.74f, corner: 0.06f).At(0, 0.27f).Ordered(0).Image;
        liquid.FillKind = FillKind.FromTop;
        return new(barrel, plunger, liquid);
    }

    /// <summary>Keys a push of the plunger between two times; a syringe that is used again is full once more at a third.</summary>
    public Clip Push(Clip clip, float from, float to, float refilledAt = 100) => clip
        .SlideY(Plunger, (from, 0), (to, PlungerTravel), (refilledAt - 0.3f, PlungerTravel), (refilledAt, 0))
        .Fill(Serum, (from, 1), (to, 0.16f), (refilledAt - 0.3f, 0.16f), (refilledAt, 1));
}
