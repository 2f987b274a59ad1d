namespace CalmClinic.Game.Hand.Views;

/// <summary>The builder's words for a hand's setting, and for what can be wrong with it.</summary>
public static class AilmentLayout
{
    extension(SceneObject parent)
    {
        /// <summary>Adds the table and the cushion that a hand lies on.</summary>
        public SceneObject AddRoom() => parent.Add(HandArt.Room["room"]).On(SortingLayer.Background);

        public SceneObject AddAilment(string sprite, Vector2 at = default) => parent.Add(HandArt.Ailments[sprite]).At(at);

        /// <summary>Adds a container with that sprite at each point.</summary>
        public SceneObject AddEach(string name, string sprite, IEnumerable<Vector2> points, Action<SceneObject>? each = null)
        {
            var group = parent.Add(name);
            foreach (var point in points)
            {
                group.AddAilment(sprite, point).Also(item => each?.Invoke(item));
            }

            return group;
        }

        public SceneObject AddPimples(string name, string tag, IEnumerable<Vector2> points) =>
            parent.AddEach(name, "pimple", points, pimple => pimple.Tagged(tag).WithCircle(0.2f));

        /// <summary>Each blackhead is an empty object whose first child is its picture.</summary>
        public SceneObject AddBlackheads(IEnumerable<Vector2> points)
        {
            var group = parent.Add("Blackheads");
            foreach (var point in points)
            {
                group.Add("Blackhead").At(point).Tagged("Blackhead").WithCircle(0.2f).AddAilment("blackhead");
            }

            return group;
        }

        /// <summary>Adds a worm that sways about its root, each at its own pace.</summary>
        public SceneObject AddWorm(string sprite, string tag, Vector2 at = default, float sway = 9)
        {
            var worm = parent.AddAilment(sprite, at).Tagged(tag).WithCircle(0.2f, new(0.03f, 0.34f));
            var seconds = 0.45f + MathF.Abs(worm.Position.X * 7 % 1) * 0.3f;
            return worm.WhenShown(it => it.TurnTo(sway, seconds, Ease.InOutSine).From(-sway).Yoyo());
        }

        /// <summary>Adds a container of holes, each with a worm as its child.</summary>
        public SceneObject AddWormHoles(IEnumerable<Vector2> points) =>
            parent.AddEach("Worms", "hole", points, hole => hole.AddWorm("worm", "Worms"));
    }
}
