namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>How a worm looks once it hangs from the tweezer.</summary>
public sealed class WormsSpritesChangeInformation(Sprite fullSprite) : Component
{
    public Sprite wormFullSprite => fullSprite;
}
