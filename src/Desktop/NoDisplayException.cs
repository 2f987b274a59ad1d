namespace CalmClinic.Desktop;

/// <summary>No window can be opened.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"Calm Clinic needs a display to open its window on: {reason}");
