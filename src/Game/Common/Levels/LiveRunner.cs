namespace CalmClinic.Game.Common.Levels;

/// <summary>The runner of the present scene, for tools that are placed in more than one.</summary>
public static class LiveRunner
{
    /// <summary>Ends the running activity. In a scene without a runner nothing follows.</summary>
    public static void EndActivity() => Live<IActivityRunner>.Current?.EndActivity();
}
