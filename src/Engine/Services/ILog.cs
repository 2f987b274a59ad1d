namespace CalmClinic.Engine.Services;

/// <summary>Where log lines go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
