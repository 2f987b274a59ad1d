using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>The builder's words for cutting round a layer of skin and lifting it.</summary>
public static class CutLayout
{
    private const float DashSpacing = 0.4f;
    private const float LiftSeconds = 1.4f;

    /// <summary>The scalpel's tip when the tool's pivot is the middle of its handle.</summary>
    public static readonly Vector2 BladeTip = new(0, 1.4f);

    extension(SceneObject parent)
    {
        public SceneObject AddBlade(Vector2 tip) => parent.AddTool("Blade", FootArt.Tools["scalpel"], tip: tip);

        /// <summary>Adds a layer that stays under the tweezer which carries it off. Its collider is still off.</summary>
        public SceneObject AddLayer(string sprite, Vector2 at, string tag, float radius = 0.9f, Vector2 offset = default) =>
            parent.Add(FootArt.Wounds[sprite]).At(at).Ordered(0).Tagged(tag).WithCircle(radius, offset, enabled: false);

        /// <summary>Adds the hidden hints for the motions of the cuts.</summary>
        public Dictionary<Motion, SceneObject> AddStrokeHints(Vector2 at, params IEnumerable<LayerCut> cuts) =>
            cuts.Select(cut => cut.Motion).Distinct().ToDictionary(motion => motion, motion => (motion switch
            {
                Motion.Up => parent.AddSwipeHint(at - Vector2.UnitY, new(0, 2.2f)),
                Motion.Down => parent.AddSwipeHint(at + Vector2.UnitY, new(0, -2.2f)),
                _ => parent.AddRubHint(at, Vector2.UnitY),
            }).Hidden());
    }

    extension(Clip clip)
    {
        /// <summary>
        /// Takes the blade from its pose along the layer's rim, leaving a dashed cut. Unless an arc is given, that is all the
        /// way round from the nearest point.
        /// </summary>
        public Clip Cutting(
            SceneObject blade,
            ToolPose pose,
            SceneObject layer,
            Vector2 radii,
            (float From, float To) during,
            (float Start, float Sweep)? arc = null)
        {
            var (bench, tip) = (blade.Parent!, blade.Picture.LocalPosition.Rotated(pose.Angle));
            var (start, sweep) = arc ?? ((bench.ToWorld(pose.Position + tip) - layer.Position).Degrees, 360);
            var dashes = (int)(float.DegreesToRadians(MathF.Abs(sweep)) * radii.Y / DashSpacing);
            List<(float, Vector2)> keys = [(0, pose.Position)];
            for (var i = 0; i <= dashes; i++)
            {
                var (time, degrees) = (float.Lerp(during.From, during.To, i / (float)dashes), start + sweep * i / dashes);
                var dash = layer.Add(FootArt.Dressings["cut-dash"]).At(Geometry.Heading(degrees) * radii).Turned(degrees + 90).Hidden();
                clip.Active(dash, (0, false), (time, true));
                keys.Add((time, bench.ToLocal(dash.Position) - tip));
            }

            return clip.Slide(blade, [.. keys]);
        }
    }

    /// <summary>Brings the tweezer to a point of the layer, closes it and loosens the layer.</summary>
    public static Clip Lift(string name, SceneObject tweezer, SceneObject layer, Vector2 grip, Action held)
    {
        var (rest, raise) = (layer.LocalPosition, new Vector2(0.15f, 0.1f));
        var jaws = tweezer.Parent!.ToLocal(layer.Position + grip);
        return new Clip(name, LiftSeconds).Closing(tweezer, 0.9f)
            .Slide(tweezer, (0, jaws + new Vector2(5, -2)), (0.8f, jaws), (1, jaws), (LiftSeconds, jaws + raise))
            .Slide(layer, (1, rest), (LiftSeconds, rest + raise))
            .AtEnd(held);
    }
}
