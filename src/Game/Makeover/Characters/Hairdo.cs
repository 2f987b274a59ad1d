namespace CalmClinic.Game.Makeover.Characters;

/// <summary>A character's hair, which lies both behind and in front of the head.</summary>
public sealed record Hairdo(SceneObject Back, SceneObject Front)
{
    /// <summary>Changes the style. Whatever was sprayed on the old one goes with it.</summary>
    public void Wear(HairStyle style)
    {
        (Back.Sprite, Front.Sprite) = (style.Back, style.Front);
        Front.DestroyChildren();
    }
}
