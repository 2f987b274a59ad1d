namespace CalmClinic.Game.Common;

/// <summary>Flags that several scenes share and that outlive each of them.</summary>
public sealed class StaticScript
{
    private int lensCounter;
    private bool noseChanged;
    private bool lipsChanged;
    private bool canMoveItem = true;
    private bool canReplayActivity = true;

    public static ref int LensCounter => ref Flags.lensCounter;

    public static ref bool NoseChanged => ref Flags.noseChanged;

    public static ref bool LipsChanged => ref Flags.lipsChanged;

    /// <summary>While false, the tools that ask for this permission ignore the pointer.</summary>
    public static ref bool CanMoveItem => ref Flags.canMoveItem;

    public static ref bool CanReplayActivity => ref Flags.canReplayActivity;

    private static StaticScript Flags => PerGame<StaticScript>.Value;
}
