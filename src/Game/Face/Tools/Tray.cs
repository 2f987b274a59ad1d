using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>The tray on which everything that is pulled out is laid.</summary>
public static class Tray
{
    public const float RestX = 1.46f;

    private const float AwayX = 10;

    public static SceneObject Dish => gameManager.faceActivities.faceHairActivityData.tray;

    /// <summary>Slides out with its load and comes back empty.</summary>
    public static Wait ResetTray() => Wait.For(SlideOutAndBack());

    /// <summary>
    /// Slides away for good as the level ends, so that the patient's pictures show no tray. Switched off where it stood, it
    /// would blink away and leave its mat bare in plain view.
    /// </summary>
    public static IEnumerable<Wait> PutAway()
    {
        yield return Dish.SlideX(AwayX, Pace.ToolTravel);
        Dish.Hide();
    }

    private static IEnumerable<Wait> SlideOutAndBack()
    {
        yield return Dish.SlideX(AwayX, Pace.ToolTravel);
        Dish.DestroyChildren();
        yield return Dish.SlideX(RestX, Pace.ToolTravel);
    }
}
