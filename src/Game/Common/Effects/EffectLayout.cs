namespace CalmClinic.Game.Common.Effects;

/// <summary>Placing particle effects, and firing ones that clean up after themselves.</summary>
public static class EffectLayout
{
    private const int OverPanels = 400;

    extension(SceneObject parent)
    {
        /// <summary>Adds an emitter that waits to be played. On a canvas, put it in a unit space.</summary>
        public Emitter AddEmitter(ParticleStyle style, Vector2 at = default) =>
            parent.Add(Holder(at)).Attach(new Emitter(style) { PlaysWhenShown = false });

        /// <summary>Adds an effect that plays each time its object is shown, and returns that object.</summary>
        public SceneObject AddEffect(ParticleStyle style, Vector2 at = default) => parent.Add(Holder(at)).With(new Emitter(style));

        /// <summary>Adds two confetti poppers in the screen's lower corners, over the panels. They fire whenever shown.</summary>
        public SceneObject AddConfetti()
        {
            var canvas = Canvas.Create("Confetti", OverPanels);
            var space = canvas.AddUnitSpace();
            space.AddEffect(Particles.Confetti, new(-3.6f, -4)).Turned(-22);
            space.AddEffect(Particles.Confetti, new(3.6f, -4)).Turned(22);
            return parent.Add(canvas.Also(_ => canvas.Scale /= parent.WorldScale));
        }
    }

    /// <summary>Plays a burst once at a world position, at the same size on screen whatever the camera's zoom.</summary>
    public static void BurstAt(this ParticleStyle style, Vector2 position, float scale = 1)
    {
        var zoom = (Live<Camera>.Current?.Size ?? Camera.StandardSize) / Camera.StandardSize;
        Stage.Root.Add(Holder(position).Scaled(scale * zoom).With(new Emitter(style) { DestroysWhenDone = true }));
    }

    private static SceneObject Holder(Vector2 at) => new SceneObject("Effect").At(at).On(SortingLayer.Effects);
}
