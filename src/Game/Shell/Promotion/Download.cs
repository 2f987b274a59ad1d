namespace CalmClinic.Game.Shell.Promotion;

/// <summary>One bounded web request, for a routine to wait on.</summary>
internal sealed class Download
{
    private const float RetrySeconds = 5;

    private WebAnswer? answer;

    public Download(string address, int mostBytes) => Platform.Web.Get(address, mostBytes, received => answer = received);

    /// <summary>The pause before a failed request is made again.</summary>
    public static Wait RetryPause => Wait.RealSeconds(RetrySeconds);

    public Wait Answered => Wait.Until(() => answer is not null);

    /// <summary>Null when the transfer failed.</summary>
    public byte[]? Body => answer?.Body;
}
