/*
 * Builds the brow trim: a row of checkpoints along both brows, the trimmer that must touch them
 * and the bushy layer that its strokes remove.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Patients;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.Eyebrows;

/// <summary>Lays out the overgrown brows and the trimmer.</summary>
internal static class EyebrowsBuilder
{
    public static EyeBrownActivityData Add(FaceSet set)
    {
        var root = set.Roots.eyeBrownActivity;
        // The guide points mirror each other about x = 0 and dip from 2.62 to 2.42 between the
        // brows, so the row follows both arches.
        var alongBrows = Spread.Along(11, new(-1.72f, 2.45f), new(-1.15f, 2.62f), new(0, 2.42f), new(1.15f, 2.62f), new(1.72f, 2.45f));
        var kit = new StrokeKit(root, root.AddCheckpoints(alongBrows, enabled: false).At(FacePlan.Middle), strokeWidth: 0.95f);
        var brows = Complexions.Load("face/dirty-hair", set.PatientNumber)["bushy-brows"];
        var blade = FaceSet.Tools["trimmer"].Point("tip");
        var check = new EyeBrownActivityCompleteCheck { Clippings = set.Clippings };
        var trimmer = kit.AddTool("trimmer", "Hair Trimmer", blade, check, (_, pen) => new EyeBrownMasking { Pen = pen });
        // The full share agrees with the check's spare of 0, whereas the eye rinse asks for only
        // 0.8.
        kit.Covering(trimmer, "trimmed brows", 1);
        return new(root, kit.Checkpoints, trimmer, root.AddLayer(brows, Depth.OverFeatures).MaskedBy(kit.Strokes));
    }
}
