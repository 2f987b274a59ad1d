using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>Lays out one of the five tools that spread a coat over the lips. They differ only in their pictures and places.</summary>
public static class LipTool
{
    /// <summary>The middle of the lips, in the world.</summary>
    public static readonly Vector2 Lips = LipScene.FacePlace + new Vector2(0, -1.37f);

    /// <summary>Where each tool waits in the close-up.</summary>
    public static readonly Vector2 SeenAt = new(0.5f, -1.25f);

    private const int CheckpointCount = 20;

    private static readonly Vector2 Rest = new(-0.485f, -4.018f);
    private static readonly Vector2 ParkedBy = new(4, 0);

    /// <summary>Adds the hidden tool, its picture parked to the right of its local place, and its coat on the lips.</summary>
    public static (SceneObject Picture, SceneObject Coat) Add(
        SceneObject scene, LipManager manager, string tag, Sprite sprite, string coat, Vector2 place, Action completion, bool armed = true)
    {
        var spread = new Mask();
        var layer = manager.Face.Add(CareArt.Patient[coat]).MaskedBy(spread, Masking.Inside).Hidden();
        var rig = StrokeRig.Add(scene, tag, new(sprite, 0.42f, 35), SeenAt, Rest, place, new(spread, 0.3f, 0.2f, 0.4f));
        rig.Covers(layer, Spread.InEllipse(new(0, -0.04f), new(0.47f, 0.22f), CheckpointCount), tag, completion).Counts(manager.ProgressBar.Show);
        rig.Check.ProgressBar = manager.ProgressBarimage;
        rig.Handle.With(new blush_bounded_drag2d
        {
            Enabled = armed,
            Pen = rig.Pen,
            rest = Rest,
            hints = [manager.Lip_tutorial, manager.tutorial_hand],
            CorrespondingLips = layer,
            limits = rig.Limits(new(-0.9f, -1.7f, 1.1f, 0.4f), place),
            effects = new() { sound = CareSounds.Mixing, idle = rig.Sway() },
        });
        return (rig.Picture.At(place + ParkedBy), layer);
    }
}
