using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Building;

/// <summary>The face builders' own words.</summary>
internal static class FaceLayout
{
    private const float GlideSeconds = 0.3f;
    private const float RingTurnSeconds = 8;

    extension(SceneObject parent)
    {
        /// <summary>Adds a sprite that is drawn about its own pivot, at that point of the parent.</summary>
        public SceneObject AddSprite(Sprite sprite, Vector2 at = default) => parent.Add(sprite).At(at);

        /// <summary>Adds a sprite that is drawn in place about the face's middle line.</summary>
        public SceneObject AddLayer(Sprite sprite, int order) =>
            parent.Add(sprite).At(FacePlan.Middle + sprite.Placement.Position).Ordered(order);

        /// <summary>Adds a layer that strokes will uncover; until then it is not drawn.</summary>
        public SceneObject AddUndrawnLayer(Sprite sprite, int order, Mask strokes) =>
            parent.AddLayer(sprite, order).MaskedBy(strokes).Also(layer => layer.View.Enabled = false);

        /// <summary>Adds the hidden, slowly turning ring that marks a target as next.</summary>
        public SceneObject AddRing(float size = 1) => parent.AddSprite(Art.Load("face/skin")["target"]).Scaled(size)
            .Ordered(Depth.Rings).Uncaptured().Hidden().WhenShown(ring => ring.TurnBy(-360, RingTurnSeconds, Ease.Linear).Loop());

        /// <summary>Has a ring shown round this target whenever it waits for a tool.</summary>
        public SceneObject Ringed(float size) => parent.With(new WaitingRing(parent.AddRing(size)));

        /// <summary>Adds a tool that waits off screen on the side of its rest, with the tweens that bring it in and take it away.</summary>
        public SceneObject AddTool(string sprite, Vector2 rest, string comesIn, string comesOut)
        {
            var parked = rest.WithX(MathF.CopySign(FacePlan.OffScreenX, rest.X));
            return parent.AddSprite(FaceSet.Tools[sprite], parked).On(SortingLayer.Tools, Depth.Tools)
                .Place(comesIn, tool => tool.SlideTo(rest, Pace.ToolTravel, Ease.OutBack))
                .Place(comesOut, tool => tool.SlideTo(parked, Pace.ToolTravel, Ease.OutSine));
        }
    }

    extension(Clip clip)
    {
        /// <summary>Keys the tool's position. It glides there from wherever the player left it.</summary>
        public Clip GlidingIn(SceneObject tool, params (float Time, Vector2 Position)[] keys)
        {
            var before = Vector2.Zero;
            return clip.Drive(_ => before = tool.LocalPosition).Slide(tool, keys).Drive(time =>
                tool.LocalPosition = Vector2.Lerp(before, tool.LocalPosition, Clock.Step / MathF.Max(Clock.Step, GlideSeconds - time)));
        }
    }

    /// <summary>Keys that go to and fro about a point, from one time until another.</summary>
    public static IEnumerable<(float Time, Vector2 Position)> Scrub(Vector2 middle, Vector2 reach, float from, float until, int strokes) =>
        Enumerable.Range(0, strokes + 1).Select(i => (float.Lerp(from, until, i / (float)strokes), middle + (i % 2 == 0 ? reach : -reach)));
}
