namespace CalmClinic.Game.Studio.Tasks;

/// <summary>A list of tasks: a spa area, one brush of an eye, or the routine of a finger.</summary>
/// <param name="TaskName">The spa tells its areas by this.</param>
/// <param name="tools">The tasks in order, one tool each.</param>
/// <param name="subTaskCounter">The contacts that each tool needs.</param>
public sealed record MainTask(string TaskName, IReadOnlyList<ToolsDetails> tools, IReadOnlyList<int> subTaskCounter)
{
    /// <summary>A list in which a stroke tool needs no contacts of its own, and any other must touch all its targets.</summary>
    public static MainTask Of(string name, params IReadOnlyList<ToolsDetails> tools) =>
        new(name, tools, [.. tools.Select(task => task.Stroke is null ? task.subItems.Count() : 0)]);
}
