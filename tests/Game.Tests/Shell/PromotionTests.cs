/*
 * Tests the cross-promotion adverts with real HTTP transfers from a small loopback server and real
 * cache files on disk. A test publishes a JSON list under /list, calls LoadCrossPromotionData and
 * steps the game with Until until the download shows its effect. It then checks the request count,
 * the cached files, the panels or the opened link. Serve answers on a background thread from
 * pages, which the test thread fills.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.Promotion;

namespace CalmClinic.Game.Tests.Shell;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. Site reads it from LocalEndpoint, so it is right
    /// only after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// The test thread writes pages while the server thread reads them, so the dictionary must be a
    /// concurrent one.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> pages = new();
    private readonly Player player;

    public PromotionTests()
    {
        // The listener must be started before the thread: accepting on a stopped one throws
        // InvalidOperationException, which Serve takes as the end of the test.
        server.Start();
        new Thread(Serve) { IsBackground = true }.Start();
        pages["/picture"] = new Texture(4, 4).ToPng();
        player = Player.In(scene => scene.With(new Speaker { Volume = 0.4f }).AddCrossPromotion($"{Site}/list", "Maker"));
        player.Platform.Web = new HttpWeb();
    }

    private static CrossPromotionManager Manager => CrossPromotionManager.Instance;

    private string Site => $"http://{server.LocalEndpoint}";

    private string Folder => Path.Combine(player.Platform.DataFolder, "CrossPromotionData", "Maker");

    public void Dispose()
    {
        player.Dispose();
        // Closing the listener breaks the blocked accept in Serve and so ends its thread.
        server.Dispose();
    }

    [Fact]
    public void DownloadsWhatIsNotOnTheDeviceAndLaterRunsReadTheCache()
    {
        player.Platform.Installed.Add("installed");
        Publish(App("installed"), App(player.Platform.Identifier), App("new"));
        Manager.LoadCrossPromotionData();
        Until(Manager.IsCrossPromotionInterstitialIsLoaded);
        // The installed app and the game itself are skipped. The picture is named after its place
        // in the published list, counted from zero, so the third app gives Interstitial2.png.
        Assert.Equal(["CommonLink.save", "Interstitial2.png"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());

        player.RestartGame();
        Manager.LoadCrossPromotionData();
        Assert.True(Manager.IsCrossPromotionInterstitialIsLoaded());
        Assert.False(new CrossPromotionAdsProvider().ShowBannerAd(default));
        // The two requests are the list and one picture, both from before the restart; the second
        // run added none.
        Assert.Equal(2, player.Platform.Requests.Count);

        File.Delete(Path.Combine(Folder, "Interstitial2.png"));
        player.RestartGame();
        Manager.LoadCrossPromotionData();
        // The cached list alone is not enough: with its picture deleted, the advert is not ready
        // straight after loading.
        Assert.False(Manager.IsCrossPromotionInterstitialIsLoaded());
    }

    [Fact]
    public void AListOfOnlyInstalledAppsIsNeverReady()
    {
        player.Platform.Installed.Add("installed");
        Publish(App("installed"), App(player.Platform.Identifier));
        Manager.LoadCrossPromotionData();
        // This line is logged even when no picture had to be fetched, so it serves as the signal
        // that the list has been worked through.
        Until(() => player.Platform.Lines.Exists(line => line.Message.Contains("All Interstitial AD Images Loaded")));

        Assert.False(new CrossPromotionAdsProvider().ShowInterstitial(default));
        Assert.False(Manager.InterstitialPanel.Active);
        Assert.Single(player.Platform.Requests);
    }

    [Fact]
    public void AnInterstitialSilencesTheGameUntilItsEscapedLinkIsOpened()
    {
        Publish(App("a&b=c"));
        Manager.LoadCrossPromotionData();
        Until(Manager.IsCrossPromotionInterstitialIsLoaded);
        var (speaker, told) = (Stage.Root.Get<Speaker>(), new List<string>());

        Assert.True(new CrossPromotionAdsProvider().ShowInterstitial(new AdCallbacks(told.Add)));
        Assert.Equal(0, speaker.Volume);
        player.Click("Promoted App");

        // Opening the link gives the speaker back the 0.4 set in the constructor, not full volume.
        Assert.Equal(0.4f, speaker.Volume);
        Assert.Equal(["Cross-promotion Interstitial"], told);
        // The & and = of the store ID are escaped, as they would otherwise be read as part of the
        // link's query.
        Assert.Equal([WebAddresses.StorePage("") + "a%26b%3Dc"], player.Platform.OpenedLinks);
    }

    [Fact]
    public void TheBannerRotatesAtTheDefaultRateWhenTheDocumentsIsUnusable()
    {
        // The list has three faults to get past: no interstitials, a refresh time of 0 and a null
        // entry before the usable banner.
        pages["/list"] = Encoding.UTF8.GetBytes(
            $$"""{"interstitialGamesList":null,"bannerGamesList":{"bannerRefreshTime":0,"bannerDataList":[null,{{App("new")}}]} }""");
        Manager.LoadCrossPromotionData();
        Until(Manager.IsCrossPromotionBannerIsLoaded);
        Assert.False(Manager.IsCrossPromotionInterstitialIsLoaded());

        Assert.True(new CrossPromotionAdsProvider().ShowBannerAd(default));
        player.Await("Banner").Hide();
        // The default rate is 10 seconds: a hidden banner must not be back after 9.9 but must be
        // within the next 0.2. The later wait of 11 seconds is longer than one turn, so it shows
        // that hiding through the manager stops the rotation.
        Assert.False(player.WaitFor(() => Manager.BannerImage.Owner.Active, 9.9f));
        player.Await("Banner", seconds: 0.2f);

        Manager.HideCrossPromotionBanner();
        Assert.False(player.WaitFor(() => Manager.BannerImage.Owner.Active, 11));
    }

    [Fact]
    public void AFailedTransferIsRetriedOnlyAfterAPause()
    {
        Publish($$"""{"storeID":"new","portraitImagePath":"{{Site}}/missing"}""");
        Manager.LoadCrossPromotionData();
        Until(() => player.Platform.Lines.Exists(line => line.Message.Contains("Unable to load Interstitial image")));

        player.Wait(4);
        // The list and the failed picture make two requests. The retry must come between about 4
        // and 6 seconds after the failure.
        Assert.Equal(2, player.Platform.Requests.Count);
        player.Wait(2);
        Assert.Equal(3, player.Platform.Requests.Count);
        Assert.False(Manager.IsCrossPromotionInterstitialIsLoaded());
    }

    [Theory]
    [InlineData("/huge")]
    [InlineData("/list")]
    [InlineData("file:///etc/hostname")]
    public void WhatCanNeverBeAPictureIsAskedForOnceAndEndsTheWalk(string address)
    {
        // The cases are a picture 5000 pixels wide, a JSON document and an address that is not
        // HTTP.
        pages["/huge"] = new Texture(5000, 1).ToPng();
        Publish($$"""{"storeID":"new","portraitImagePath":"{{(address.StartsWith('/') ? Site + address : address)}}"}""", App("next"));
        Manager.LoadCrossPromotionData();
        Until(() => player.Platform.Lines.Exists(line => line.Message.Contains("Unable to load Interstitial image")));

        player.Wait(12);
        // The wait of 12 seconds would have let a retry through. The file address is not requested
        // at all, which leaves just the list, and the second app's picture is not asked for
        // either.
        Assert.Equal(address.StartsWith('/') ? 2 : 1, player.Platform.Requests.Count);
        Assert.False(Manager.IsCrossPromotionInterstitialIsLoaded());
        Assert.Equal(["CommonLink.save"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("0001000000FFFFFFFF01000000000000000601000000027B7D0B", "{}")]
    [InlineData("0001000000FFFFFFFF01000000000000000501000000027B7D0B", null)]
    [InlineData("0001000000FFFFFFFF01000000000000000601000000027B7D0B0B", null)]
    [InlineData("0001000000FFFFFFFF01000000000000000601000000FFFFFFFF077B", null)]
    [InlineData("", null)]
    public void ACacheThatIsNotExactlyOneStringIsDownloadedAgain(string hex, string? text)
    {
        var path = Path.Combine(Folder, "CommonLink.save");
        SafeFile.Write(path, Convert.FromHexString(hex));
        Manager.LoadCrossPromotionData();

        Assert.Equal(text, CommonLinkFile.Read(path));
        // Read returns null for a cache it rejects, and then the list is requested at once. No
        // game time passes before these checks, so the file is still the one written above.
        Assert.Equal(text is null ? 1 : 0, player.Platform.Requests.Count);
    }

    [Fact]
    public void WithNoLinkNothingIsRequested()
    {
        // The constructor's manager has a link, so this test relies on the one added here, without
        // a link, becoming the Instance.
        Stage.Root.Add(new SceneObject("Other").Also(other => other.AddCrossPromotion()));
        Manager.LoadCrossPromotionData();
        player.Wait(6);
        Assert.Empty(player.Platform.Requests);
    }

    private string App(string storeID) => $$"""{"storeID":"{{storeID}}","portraitImagePath":"{{Site}}/picture"}""";

    /// <summary>
    /// The space between the last braces is needed: in a $$ string two closing braces together
    /// would end an interpolation.
    /// </summary>
    private void Publish(params string[] interstitials) => pages["/list"] = Encoding.UTF8.GetBytes(
        $$"""{"interstitialGamesList":{"interstitialDataList":[{{string.Join(',', interstitials)}}]} }""");

    /// <summary>Answers come in real time, so the game is stepped slowly while it waits.</summary>
    private void Until(Func<bool> condition) => player.Until(() => condition() || SpinWait.SpinUntil(() => false, 10), "the download");

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = server.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                // The path is the second word of the request line, so "GET /list HTTP/1.1" gives
                // /list. An unknown path, or a connection closed without a request, finds no page
                // and is answered with 404.
                var body = pages.GetValueOrDefault(reader.ReadLine()?.Split(' ')[1] ?? "");
                // Reads the headers up to the empty line that ends them, because closing a
                // connection with unread input can reset it before the client has the answer.
                while (reader.ReadLine() is { Length: > 0 })
                {
                }

                var head = $"HTTP/1.1 {(body is null ? "404 Not Found" : "200 OK")}\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n";
                client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
            }
        }
        catch (Exception fault) when (fault is SocketException or IOException or InvalidOperationException)
        {
            // The test is over and has closed the listener.
        }
    }
}
