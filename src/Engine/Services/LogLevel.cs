namespace CalmClinic.Engine.Services;

/// <summary>How much a log line matters, least first.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
