namespace CalmClinic.Game.Common.Strokes;

/// <summary>The builder's words for tips, pens and checkpoints.</summary>
public static class StrokeLayout
{
    extension(SceneObject item)
    {
        /// <summary>Adds a working tip: a child with a square collider and a body, ready for a <see cref="CheckpointCounter"/>.</summary>
        public SceneObject AddTip(Vector2 at, float size, bool enabled = true) =>
            item.Add("Tip").At(at).WithBox(size, size, enabled: enabled).WithBody();

        /// <summary>
        /// Adds a holder for strokes and returns a pen that draws into it. Strokes move with their holder, so call this on
        /// something that the drag does not move.
        /// </summary>
        public StrokePen AddPen(SceneObject? tip, float width, Mask? mask, float softness = 0) =>
            new(item.Add("Strokes"), tip) { StartWidth = width, EndWidth = width, Mask = mask, Softness = softness };

        /// <summary>Adds a container with a square checkpoint at each local point; see <see cref="Spread"/> for the points.</summary>
        public SceneObject AddCheckpoints(IEnumerable<Vector2> points, string tag = "", float size = 0.12f, bool enabled = true)
        {
            var container = item.Add("Checkpoints");
            foreach (var point in points)
            {
                container.Add("Checkpoint").At(point).Tagged(tag).WithBox(size, size, enabled: enabled);
            }

            return container;
        }

        /// <summary>Switches the collider of every child on, or off.</summary>
        public void ArmCheckpoints(bool armed = true)
        {
            foreach (var checkpoint in item.Children)
            {
                checkpoint.Find<Collider>()?.Enabled = armed;
            }
        }
    }
}
