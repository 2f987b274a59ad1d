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

    public static void GoHome() => ZoomTo(Vector2.Zero, HomeSize);
}
