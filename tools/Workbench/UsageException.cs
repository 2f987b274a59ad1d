namespace CalmClinic.Workbench;

/// <summary>The command line asks for something that the workbench cannot do.</summary>
internal sealed class UsageException(string message) : Exception(message);
