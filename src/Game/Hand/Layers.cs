namespace CalmClinic.Game.Hand;

/// <summary>Effects on whole containers of a hand's layers.</summary>
public static class Layers
{
    /// <summary>Makes the sprites glint, or stop glinting.</summary>
    public static void SetShine(this IEnumerable<SceneObject> items, bool shine = true)
    {
        foreach (var item in items)
        {
            item.View.Shine = shine;
        }
    }
}
