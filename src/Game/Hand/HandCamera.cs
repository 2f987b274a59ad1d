namespace CalmClinic.Game.Hand;

/// <summary>The camera's moves over the hand. Each takes a second.</summary>
public static class HandCamera
{
    public const float HomeSize = 6.26f;

    private const float Seconds = 1;

    public static Tween MoveTo(Vector2 centre) => Camera.Main.Owner.SlideTo(centre, Seconds);

    public static void PanTo(float x) => Camera.Main.Owner.SlideX(x, Seconds);

    public static void ZoomTo(Vector2 centre, float size)
    {
        MoveTo(centre);
        Camera.Main.ZoomTo(size, Seconds, Ease.Linear);
    }

    /// <summary>
    /// Moves, and zooms from <paramref name="from"/> for a controller that keeps the size as its own load value: each step goes
    /// through <paramref name="write"/>, which hands it on to the camera. The tween ends with the controller.
    /// </summary>
    public static ValueTween ZoomTo(Vector2 centre, float from, float size, Element owner, Action<float> write)
    {
        MoveTo(centre);

        // A zoom of the camera's own that is still running would fight this one.
        Camera.Main.KillTweens();
        return owner.TweenValue(from, size, Seconds, write, Ease.Linear);
    }

    public static void GoHome() => ZoomTo(Vector2.Zero, HomeSize);
}
