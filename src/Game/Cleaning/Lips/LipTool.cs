using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>One of the five tools that spread a coat over the lips: its checkpoints' tag, its pictures and its local place.</summary>
public sealed record LipTool(string Tag, Sprite Sprite, string Coat, Vector2 Place)
{
    /// <summary>The middle of the lips, in the world.</summary>
    public static readonly Vector2 Lips = LipScene.FacePlace + new Vector2(0, -1.22f);

    /// <summary>Where each tool waits in the close-up.</summary>
    public static readonly Vector2 SeenAt = new(0.5f, -1.12f);

    private const int CheckpointCount = 20;

    private static readonly Vector2 Rest = new(-0.485f, -4.018f);
    private static readonly Vector2 ParkedBy = new(4, 0);

    /// <summary>False for a tool that cannot be dragged until it has slid in.</summary>
    public bool Armed { get; init; } = true;

    /// <summary>Adds the hidden tool, its picture parked to the right of its local place, and its coat on the lips.</summary>
    public (SceneObject Picture, SceneObject Coat) Add(SceneObject scene, LipManager manager, Action completion)
    {
        var spread = new Mask();
        var layer = manager.Face.Add(CareArt.Patient[Coat]).MaskedBy(spread, Masking.Inside).Hidden();
        var rig = StrokeRig.Add(scene, Tag, new(Sprite, 0.42f, 35), SeenAt, Rest, Place, new(spread, 0.28f, 0.24f, 0.4f));
        rig.Covers(layer, Spread.InEllipse(new(0, -0.04f), new(0.42f, 0.19f), CheckpointCount), Tag, completion);
        rig.Counts(manager.ProgressBar.Show);
        rig.Counts(manager.Lip_tutorial.Hide);
        rig.Check.ProgressBar = manager.ProgressBarimage;
        rig.Handle.With(new blush_bounded_drag2d
        {
            Enabled = Armed,
            Pen = rig.Pen,
            rest = Rest,
            hints = [manager.Lip_tutorial, manager.tutorial_hand],
            CorrespondingLips = layer,
            limits = rig.Limits(new(-0.9f, -1.7f, 1.1f, 0.4f), Place),
            effects = new() { sound = CareSounds.Mixing, idle = rig.Sway() },
        });
        return (rig.Picture.At(Place + ParkedBy), layer);
    }
}
