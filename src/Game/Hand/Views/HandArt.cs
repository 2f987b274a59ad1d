namespace CalmClinic.Game.Hand.Views;

/// <summary>The drawings that are the same for every patient.</summary>
public static class HandArt
{
    /// <summary>The sorting order of the hand itself, under all that lies on it.</summary>
    public const int SkinOrder = -10;

    public static Art Room => Art.Load("hand/room");

    public static Art Ailments => Art.Load("hand/ailments");

    public static Art Wounds => Art.Load("hand/wounds");

    public static Art Creams => Art.Load("hand/creams");

    public static Art Nails => Art.Load("hand/nails");

    public static Art Tools => Art.Load("hand/tools");

    public static Art CommonTools => Art.Load("common/tools");
}
