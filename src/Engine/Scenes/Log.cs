/*
 * Passes each message, with its level, to the log service of whichever world is current at the
 * time of the call.
 */
namespace CalmClinic.Engine.Scenes;

/// <summary>The game's log. Any error fails a playthrough.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.Current.Services.Log.Write(level, message);
}
