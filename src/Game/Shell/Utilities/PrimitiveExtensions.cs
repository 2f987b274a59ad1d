namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Small changes to a number.</summary>
public static class PrimitiveExtensions
{
    /// <summary>Clears that many of the last digits, towards zero.</summary>
    public static int FloorTo(this int value, int digit)
    {
        var unit = (int)Math.Pow(10, digit);
        return value / unit * unit;
    }
}
