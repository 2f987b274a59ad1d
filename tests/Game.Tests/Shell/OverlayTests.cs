/*
 * Tests the overlays that cover the game while it loads or waits for an advert, and the settings
 * panel's switches. Each test gets a small scene with the advert services and a loading canvas,
 * and moves simulated time forward to look just before and after an overlay should change.
 */
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.Shell.StartUp;

namespace CalmClinic.Game.Tests.Shell;

public sealed class OverlayTests : IDisposable
{
    private readonly Player player = Player.In(scene =>
    {
        scene.AddServices(new AdsManager { accountName = Account.StoreA });
        scene.AddLoadingCanvas(scene.Add("Play"));
    });

    public void Dispose() => player.Dispose();

    [Fact]
    public void OnlyLaterOpeningsOfTheHubAskForAnInterstitial()
    {
        // The first pass is the hub's first opening, which must not load an interstitial.
        // Stage.Reload opens it again for the second pass, which must.
        foreach (var asks in new[] { false, true })
        {
            player.Wait(LoadingCanvas.Seconds - 0.1f);
            Assert.True(LoadingCanvas.Instance.loadingPanel.Active);
            player.Wait(0.3f);
            Assert.False(LoadingCanvas.Instance.loadingPanel.Active);
            Assert.Equal(asks, player.Platform.Adverts.Unit(AdvertKind.Interstitial).IsLoaded);
            Stage.Reload();
        }
    }

    [Fact]
    public void ACallersRunKeepsTheHubCoveredAndIsTheOnlyOne()
    {
        var loads = new List<string>();
        player.Wait(2);
        LoadingCanvas.Instance.StartLoading(() => loads.Add("first"));
        player.Wait(4);
        // The hub's own run was 2 seconds in when the caller's began. The panel has to stay up for
        // the caller's run, whose action is still to come.
        Assert.True(LoadingCanvas.Instance.loadingPanel.Active);

        // The first caller's run is still going, so this action is dropped and not queued: 6
        // seconds later just "first" has run.
        LoadingCanvas.Instance.StartLoading(() => loads.Add("second"));
        player.Wait(6);
        Assert.Equal(["first"], loads);
    }

    [Fact]
    public void TheBreatherCompletesOnceAcrossAKillAllAndASceneChange()
    {
        var completions = 0;
        InterstitialAdLoading.instance.OpenLoadingPanel(() => completions++);
        player.Wait(1);
        Tweens.KillAll(complete: true);
        Stage.Reload();
        player.Wait(1.5f);
        // At 2.5 seconds the countdown shows its last number and has not completed, so neither
        // finishing all tweens nor reloading the scene may cut it short or restart it.
        Assert.Equal((0, "1"), (completions, InterstitialAdLoading.instance.loading321Text.Text));

        player.Wait(5);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void TheSwitchesAlsoDriveTheStudiosPlayer()
    {
        var studio = new StudioSound();
        Live<IStudioSound>.Current = studio;
        SettingPanel.Open();
        foreach (var on in new[] { false, true })
        {
            player.Click("Music");
            player.Click("Sounds");
            player.Click("Vibration");
            // The first round of clicks turns everything off and the second turns it on again.
            // isSoundMute has the opposite sense of the other two, hence !on.
            Assert.Equal((on, !on, on), (studio.PlaysMusic, studio.isSoundMute, studio.isVibrationActive));
        }
    }

    private sealed class StudioSound : IStudioSound
    {
        public bool PlaysMusic { get; private set; } = true;

        public bool isSoundMute { get; set; }

        public bool isVibrationActive { get; set; } = true;

        public void BgController(bool play) => PlaysMusic = play;
    }
}
