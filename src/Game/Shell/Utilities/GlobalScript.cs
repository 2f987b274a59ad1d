namespace CalmClinic.Game.Shell.Utilities;

/// <summary>A mark that scenes leave as they hand over to the next.</summary>
public sealed class GlobalScript
{
    private bool isReadyToShowAD;

    public static bool IsReadyToShowAD
    {
        get => PerGame<GlobalScript>.Value.isReadyToShowAD;
        set => PerGame<GlobalScript>.Value.isReadyToShowAD = value;
    }
}
