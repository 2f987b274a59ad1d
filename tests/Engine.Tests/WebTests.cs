/*
 * Fetches from a listener on the local machine that sends fixed replies, and checks the body or
 * error handed back. StepUntil keeps the world stepping until the answer has come.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace CalmClinic.Engine.Tests;

public sealed class WebTests : WorldFixture
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello", "hello")]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\nmore than the ten bytes allowed", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhe", null)]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", null)]
    public void ADownloadIsBoundedInBytesAndTime(string reply, string? expected)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        WebAnswer? answer = null;
        new HttpWeb(timeoutSeconds: expected is null ? 2 : 30).Get($"http://{server.LocalEndpoint}/", mostBytes: 10, got => answer = got);
        if (server.Server.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead))
        {
            using var client = server.AcceptSocket();
            client.Send(Encoding.ASCII.GetBytes(reply));
            // The connection stays open until the answer is in. The reply that promises 5 bytes
            // and sends 2 is therefore ended by the two-second timeout, not by a close.
            StepUntil(() => answer is not null);
        }

        StepUntil(() => answer is not null);
        Assert.Equal(expected, answer!.Body is { } body ? Encoding.ASCII.GetString(body) : null);
        Assert.Equal(expected is null, answer.Error is not null);
    }

    [Fact]
    public void OnlyWebAddressesAreFetched()
    {
        WebAnswer? answer = null;
        // The address is of a file that exists, with no real limit on size, so the refusal can
        // only be for the kind of address.
        new HttpWeb().Get(new Uri(typeof(WebTests).Assembly.Location).AbsoluteUri, int.MaxValue, got => answer = got);

        StepUntil(() => answer is not null);
        Assert.StartsWith("Not a web address", answer!.Error);
    }

    /// <summary>
    /// The 40 seconds outlast the longest timeout used here, 30 seconds, so a late answer still
    /// arrives as an error.
    /// </summary>
    private void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return done();
        },
        TimeSpan.FromSeconds(40)));
}
