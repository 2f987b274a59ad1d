namespace CalmClinic.Game.Shell.Promotion;

/// <summary>One bounded web request, for a routine to wait on.</summary>
internal sealed class Download
{
    private const float RetrySeconds = 5;

    private WebAnswer? answer;

    public Download(string address, int mostBytes) => Platform.Web.Get(address, mostBytes, received => answer = received);

    /// <summary>Only http and https are fetched: an address in a downloaded list must not reach into the device.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>The pause before a failed request is made again.</summary>
    public static Wait RetryPause => Wait.RealSeconds(RetrySeconds);

    public Wait Answered => Wait.Until(() => answer is not null);

    /// <summary>Null when the transfer failed.</summary>
    public byte[]? Body => answer?.Body;
}
