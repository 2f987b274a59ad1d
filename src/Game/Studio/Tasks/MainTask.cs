namespace CalmClinic.Game.Studio.Tasks;

/// <summary>A list of tasks: a spa area, one brush of an eye, or the routine of a finger.</summary>
/// <param name="TaskName">The spa tells its areas by this.</param>
/// <param name="Tools">The tasks in order, one tool each.</param>
/// <param name="SubTaskCounter">The contacts that each tool needs.</param>
public sealed record MainTask(string TaskName, IReadOnlyList<ToolsDetails> Tools, IReadOnlyList<int> SubTaskCounter)
{
    /// <summary>A list in which a stroke tool needs no contacts of its own, and any other must touch all its targets.</summary>
    public static MainTask Of(string name, params IReadOnlyList<ToolsDetails> tools) =>
        new(name, tools, [.. tools.Select(task => task.Stroke is null ? task.SubItems.Count() : 0)]);
}
