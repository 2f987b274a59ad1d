using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>Clears up after the last piece.</summary>
public static class LipsResetTools
{
    public static void ResetTweezer() => Tweezer.ResetTweezer();

    public static Wait ResetTray() => Tray.ResetTray();
}
