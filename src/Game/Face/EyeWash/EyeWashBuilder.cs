/*
 * Builds the objects and data of the eye wash. One StrokeKit gives soap, shower, foam and dust the
 * same checkpoints and strokes, so the layers are masked by what the tools paint.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Lays out the dust round the eyes, with its soap and shower.</summary>
internal static class EyeWashBuilder
{
    // A rinse may miss a few of the points round the eyes, which the game then rinses for the player.
    private const float RinsedShare = 0.8f;

    /// <summary>
    /// Centre and half-axes of the ellipse round the eye on the positive side of x; IsRoundAnEye
    /// mirrors it to the other.
    /// </summary>
    private static readonly Vector2 Eye = new(1.09f, 1.6f);
    private static readonly Vector2 Reach = new(1, 0.8f);

    public static EyeDustActivitiesData Add(FaceSet set)
    {
        var (root, art) = (set.Roots.eyeDustActivity, FaceSet.Wash);
        var checkpoints = StrokeKit.AddCheckpoints(root, new(-2.1f, 0.8f, 2.1f, 2.4f), 22, IsRoundAnEye);
        var kit = new StrokeKit(root, checkpoints, strokeWidth: 0.9f);
        return new(
            root,
            checkpoints,
            root.AddUndrawnLayer(art["eye-foam"], Depth.Foam, kit.Strokes),
            kit.AddSoap("Eye Soap", new EyeSoapActivityCompleteCheck(), Soap),
            kit.Covering(kit.AddShower("Eye Shower", new EyeShowerActivityCompleteCheck(), Shower), "rinsed eyes", RinsedShare),
            root.AddLayer(art["eye-dust-left"], Depth.Dirt).MaskedBy(kit.Strokes),
            root.AddLayer(art["eye-dust-right"], Depth.Dirt).MaskedBy(kit.Strokes));
    }

    /// <summary>
    /// Abs folds the left side onto the right, so one ellipse serves both eyes. For (-2, 1.6) the
    /// scaled offset is (0.91, 0), of length 0.91, so the point counts; for (0, 1.6) it is (-1.09,
    /// 0), of length 1.09, so the middle between the eyes is left out.
    /// </summary>
    private static bool IsRoundAnEye(Vector2 point) => ((Vector2.Abs(point) - Eye) / Reach).Length() < 1;

    private static EyeDustSoapMasking Soap(SceneObject tool, StrokePen pen) => new() { Pen = pen, Particles = StrokeKit.AddSuds(tool) };

    private static EyeShowerMasking Shower(SceneObject tool, StrokePen pen) => new() { Pen = pen, Particles = StrokeKit.AddWater(tool) };
}
