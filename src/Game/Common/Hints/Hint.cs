namespace CalmClinic.Game.Common.Hints;

/// <summary>
/// A looping demonstration of a gesture, restarted whenever it is shown. Its pictures stay upright and keep their size on screen,
/// whatever the camera and the objects above it do, so it serves in the world and on a canvas alike.
/// </summary>
public abstract class Hint : Component
{
    private float shownFor;
    private float partScale;

    internal static Art Pictures => Art.Load("common/hints");

    /// <summary>The length of one showing of the gesture.</summary>
    protected abstract float CycleSeconds { get; }

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/>, and smooth between.</summary>
    protected static float Blend(float time, float from, float to) => Ease.InOutSine.Apply(Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>Arranges the pictures for an instant of the cycle.</summary>
    protected abstract void Pose(float time);

    protected void Put(SceneObject part, Vector2 position, float size = 1, float opacity = 1)
    {
        part.LocalPosition = position;
        part.Scale = new Vector2(size * partScale);
        part.WorldAngle = 0;
        part.Opacity = opacity;
    }

    // Unseen until first posed, which may not be before the next step.
    protected override void OnEnabled() => (shownFor, Owner.Opacity) = (0, 0);

    protected override void OnFrame()
    {
        var pixelsPerUnit = Vector2.Distance(Owner.ToScreen(Owner.ToWorld(Vector2.UnitX)), Owner.ScreenPosition);
        partScale = pixelsPerUnit > 0 ? Screen.PixelsPerUnit / pixelsPerUnit : 0;
        shownFor += Clock.Step;
        Owner.Opacity = Blend(shownFor, 0, 0.2f);
        Pose(shownFor % CycleSeconds);
    }
}
