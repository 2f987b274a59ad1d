namespace CalmClinic.Game.Face.Building;

/// <summary>The drawing orders of the patient and of what lies on her, back to front; then those among the tools.</summary>
internal static class Depth
{
    public const int HairBack = 0;
    public const int LongHairBack = 1;
    public const int Body = 2;
    public const int Ears = 3;
    public const int Face = 4;
    public const int Features = 5;
    public const int OnFeatures = 6;
    public const int Blink = 7;
    public const int OverFeatures = 8;
    public const int Dirt = 9;
    public const int Marks = 10;
    public const int Spots = 12;
    public const int Glue = 14;
    public const int Water = 16;
    public const int Foam = 18;
    public const int HairFront = 30;
    public const int LongHair = 32;
    public const int InHair = 40;
    public const int Table = 45;
    public const int Rings = 50;

    public const int Tray = 0;
    public const int Props = 10;
    public const int Tools = 20;
}
