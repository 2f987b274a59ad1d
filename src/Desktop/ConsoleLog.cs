namespace CalmClinic.Desktop;

/// <summary>Writes warnings and errors to standard error, and with CALM_CLINIC_VERBOSE set everything else too.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly bool verbose = Environment.GetEnvironmentVariable("CALM_CLINIC_VERBOSE") is not null;

    public void Write(LogLevel level, string message)
    {
        if (verbose || level > LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
