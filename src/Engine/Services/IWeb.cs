namespace CalmClinic.Engine.Services;

/// <summary>Downloads.</summary>
public interface IWeb
{
    /// <summary>Fetches an http or https address, within a bound on bytes and time. The answer comes in a later step.</summary>
    void Get(string address, int mostBytes, Action<WebAnswer> answer);
}
