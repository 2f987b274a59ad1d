using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>The builder's words for what the spa's dragged tools act on. Every target starts with its collider off.</summary>
public static class SpaTargets
{
    private const float Radius = 0.15f;

    /// <summary>
    /// The places' rings must be gone as the tool's part ends: a ring shows for as long as its place waits, so one left shown is a
    /// place that was never given its strip, slice, stone or dab.
    /// </summary>
    public static Gone Waiting(string name, IReadOnlyList<SceneObject> places) =>
        new($"{name} places still waiting", [.. places.Select(place => place.Child(0))]);

    public static SceneObject[] Sounding(this SceneObject[] targets, SoundClip clip) =>
        Array.ConvertAll(targets, target => target.With(new TouchSound(clip)));

    extension(SceneObject body)
    {
        public SceneObject[] AddTargets(string name, Sprite sprite, IEnumerable<Vector2> points, float scale = 1) =>
            [.. points.Select(point => body.Add(sprite, name).At(point).Scaled(scale).WithCircle(Radius, enabled: false))];

        /// <summary>Adds unseen targets, each with a ring that shows for as long as it waits for a tool.</summary>
        public SceneObject[] AddPlaces(string name, Sprite sprite, params Vector2[] points) =>
        [
            .. body.AddTargets(name, sprite, points).Select(place => place.Also(_ => place.View.Enabled = false)
                .With(new TargetRing(place.Add(StudioArt.Salon["target"]).Hidden().Pulsing(1.15f)))),
        ];

        /// <summary>Adds places for wax strips, which are ripped off when their animators start.</summary>
        public SceneObject[] AddWaxPlaces(Sprite strip, params Vector2[] points) =>
        [
            .. body.AddPlaces("Wax Strip", strip, points).Select(place => place.AnimatedOnCue(new Clip("Rip", 0.5f)
                .Slide(place, (0, place.LocalPosition), (0.5f, place.LocalPosition + new Vector2(2.6f, 2)))
                .Turn(place, (0, 0), (0.5f, -50))
                .Fade(place, (0.25f, 1), (0.5f, 0)))),
        ];

        /// <summary>Adds places where a dab of cream appears, spreads and sinks in when their animators start.</summary>
        public SceneObject[] AddCreamPlaces(params Vector2[] points) =>
        [
            .. body.AddPlaces("Cream", SpaBodies.Face["cream-dab"], points).Select(place => place.AnimatedOnCue(new Clip("Sink In", 1.8f)
                .Event(0, () => place.View.Enabled = true)
                .Stretch(place, (0, 0, 0), (0.25f, 1.2f, 1.2f), (0.8f, 1.1f, 1.1f), (1.8f, 2, 1.2f))
                .Fade(place, (0.8f, 1), (1.8f, 0)))),
        ];
    }
}
