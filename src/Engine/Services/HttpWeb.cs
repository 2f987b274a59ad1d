/*
 * Downloads on a pool thread and posts the answer back to the world that asked for it. Fetch turns
 * a bad address, an error status or a network failure into an answer that carries a message.
 */
namespace CalmClinic.Engine.Services;

/// <summary>Real downloads.</summary>
public sealed class HttpWeb(float timeoutSeconds = 15) : IWeb
{
    public void Get(string address, int mostBytes, Action<WebAnswer> answer)
    {
        // Read before the task starts, since another world may be current when the download ends.
        var world = World.Current;
        Task.Run(async () =>
        {
            var result = await Fetch(address, mostBytes);
            world.Post(() => answer(result));
        });
    }

    private async Task<WebAnswer> Fetch(string address, int mostBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return new WebAnswer(null, $"Not a web address: {address}");
        }

        try
        {
            // A body over the limit or a timeout throws, and the catch below makes it an answer.
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(timeoutSeconds), MaxResponseContentBufferSize = mostBytes };
            using var response = await client.GetAsync(uri);
            return new WebAnswer(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(), null);
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException)
        {
            return new WebAnswer(null, fault.Message);
        }
    }
}
