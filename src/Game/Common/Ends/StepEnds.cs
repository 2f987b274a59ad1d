namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Tells that a step, or a tool's part of one, is ending, before its objects go. The game does not listen; a watcher of the
/// game, such as a scripted player, looks then at whether the <see cref="Treated"/> states of what ends hold.
/// </summary>
public sealed class StepEnds
{
    /// <summary>The root of what ends, and whether it is only a tool's part of a step that goes on.</summary>
    public event Action<SceneObject?, bool>? Ending;

    /// <summary>Called by a runner as it ends a step, before it removes the step's objects or starts the next.</summary>
    public static void Announce(SceneObject? step) => PerGame<StepEnds>.Value.Ending?.Invoke(step, false);

    /// <summary>Called by a tool that has done its part, such as a tweezer that has laid its last item on the tray.</summary>
    public static void AnnouncePart(SceneObject tool) => PerGame<StepEnds>.Value.Ending?.Invoke(tool, true);
}
