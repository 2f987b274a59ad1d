namespace CalmClinic.Game.Makeover.Steps;

/// <summary>The art files of the arm pit, the foot and the tattoo.</summary>
public static class BodyProps
{
    public static Art Tools => Art.Load("makeover/body-tools");

    public static Art ArmPit => Art.Load("makeover/armpit");

    public static Art Pedicure => Art.Load("makeover/pedicure");

    public static Art Torso => Art.Load("makeover/torso");

    public static Art Designs => Art.Load("makeover/tattoo-designs");
}
