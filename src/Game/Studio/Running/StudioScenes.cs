/*
 * Numbers the studio's scenes for the code that loads them, and tells from the current index
 * whether the studio is open.
 */
namespace CalmClinic.Game.Studio.Running;

/// <summary>The indices and names by which the studio's scenes open each other.</summary>
public static class StudioScenes
{
    public const int Return = 1;
    public const int Loading = 2;
    public const int Dialogue = 3;
    public const int SpaSelection = 4;
    public const int Spa = 5;
    public const int LipArt = 6;
    public const int EyeArt = 7;
    public const int NailArt = 8;
    public const int Makeup = 9;
    public const int Salon = 10;

    public const string DialogueName = "1.0.DialogScene";
    public const string SpaSelectionName = "1.1.SpaSelection";

    /// <summary>
    /// Indices 2 to 10 count as open; Return, at 1, lies outside.
    /// </summary>
    public static bool IsOpen => Stage.Index is >= Loading and <= Salon;
}
