namespace CalmClinic.Game.Makeover.Steps;

/// <summary>The art files that the makeover's modules draw on.</summary>
public static class Props
{
    public static Art Tools => Art.Load("common/tools");

    public static Art Cosmetics => Art.Load("makeover/cosmetics");

    public static Art Troubles => Art.Load("makeover/troubles");

    public static Art Makeup => Art.Load("makeover/makeup");

    public static Art Rooms => Art.Load("makeover/rooms");
}
