namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Tells that a step is ending, before its objects go. The game does not listen; a watcher of the game, such as a scripted
/// player, looks then at whether the step's <see cref="Treated"/> states hold: those below the step's root, and those on
/// objects that were switched on while it ran.
/// </summary>
public sealed class StepEnds
{
    public event Action<SceneObject?>? Ending;

    /// <summary>Called by a runner as it ends a step, before it removes the step's objects or starts the next.</summary>
    public static void Announce(SceneObject? step) => PerGame<StepEnds>.Value.Ending?.Invoke(step);
}
