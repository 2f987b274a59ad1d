namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Sits on the root of a step's objects (an activity, or a module that a step switches on) and holds what the step treats. It
/// goes with the step, so only the end states of a step that is under way are ever asked for.
/// </summary>
public sealed class Treated : Component
{
    public List<EndState> States { get; } = [];

    /// <summary>For a step whose objects are there from the start: the tool that is switched on as the step begins.</summary>
    public Component? Tool { get; init; }
}
