namespace CalmClinic.Engine.Services;

/// <summary>The body of a download, or else what went wrong.</summary>
public sealed record WebAnswer(byte[]? Body, string? Error);
