namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Small changes to a colour.</summary>
public static class ColorExtensions
{
    public static Colour WithAlpha(this Colour color, float a) => color with { A = a };
}
