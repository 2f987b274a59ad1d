/*
 * Checks what links the studio's scenes: the loading screen, the way out, the menu's Escape key,
 * the settings popup and the dialogue. Each test opens a scene through StudioFixture, lets time
 * pass or presses something, and reads Stage.Index or the state of a panel or speaker. The loading
 * request and the menu's opening state are static fields, so they are set in the callback that
 * runs before the load.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Dialogue;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Salon;

namespace CalmClinic.Game.Tests.Studio;

public class StudioRoadTests
{
    /// <summary>
    /// NoScene falls back to the Return scene. The SpaSkip marker spares the advert on the way to
    /// the spa selection but not on the way to the dialogue, and canShowAd set to false spares it
    /// without a marker.
    /// </summary>
    [Theory]
    [InlineData(LoadingRequest.NoScene, null, true, StudioScenes.Return, true)]
    [InlineData(StudioScenes.NailArt, null, true, StudioScenes.NailArt, true)]
    [InlineData(StudioScenes.SpaSelection, LoadingRequest.SpaSkip, true, StudioScenes.SpaSelection, false)]
    [InlineData(StudioScenes.Dialogue, LoadingRequest.SpaSkip, true, StudioScenes.Dialogue, true)]
    [InlineData(StudioScenes.Salon, null, false, StudioScenes.Salon, false)]
    public void LoadingTakesFourSecondsAndAsksForAnAdvertUnlessSpared(int target, string? marker, bool canShowAd, int opened, bool asked)
    {
        using var player = StudioFixture.Open(StudioScenes.Loading, () =>
            (LoadingScreen._sceneIndex, LoadingScreen.sceneName, LoadingScreen.canShowAd) = (target, marker, canShowAd));

        // Still loading after 3.8 seconds and through by 4.3, which brackets the four seconds.
        player.Wait(3.8f);
        Assert.Equal(StudioScenes.Loading, Stage.Index);
        player.Wait(0.5f);

        Assert.Equal(opened, Stage.Index);
        Assert.Equal(asked, player.Platform.Errors.Contains("Ad Called"));
    }

    [Fact]
    public void LeavingTheStudioRestoresMultiTouchAndSilencesItsAmbience()
    {
        using var player = StudioFixture.Open(StudioScenes.Salon);
        Stage.Load(StudioScenes.LipArt);
        player.Wait(0.1f);
        // Multi-touch must be off inside the studio first, or finding it on after Home would prove
        // nothing.
        Assert.False(Pointer.MultiTouch);

        player.ClickOnce("Home");

        Assert.True(Pointer.MultiTouch);
        Assert.True(AudioManagerNew.instance.MusicSource.Muted);
    }

    [Fact]
    public void EscapeClosesTheChoiceOfGamesThenAsksAndThenDoesNothing()
    {
        using var player = StudioFixture.Open(StudioScenes.Salon, () => MainMenuWaterSort.selectionActive = true);
        var menu = player.Await<MainMenuWaterSort>();

        // Each pair is the state before the next Escape: the choice is open, then nothing, then
        // the exit question, and a further press leaves that question open.
        foreach (var expected in new[] { (true, false), (false, false), (false, true), (false, true) })
        {
            Assert.Equal(expected, (menu.selectionPanel.Active, menu.exitPanel.Active));
            player.HoldKey(Key.Escape);
        }

        player.ClickOnce("Yes");
        Assert.True(player.Platform.HasQuit);
    }

    [Fact]
    public void TheSettingsPopupMutesNamedSoundsButNotCheers()
    {
        using var player = StudioFixture.Open(StudioScenes.LipArt);
        var audio = AudioManagerNew.instance;
        player.Heard.Clear();
        audio.Play(StudioSounds.Pimple);
        audio.Play(StudioSounds.Pimple);
        // Two calls with no time between them are heard as one pop.
        Assert.Equal([SkinSounds.Pop.Name], player.Heard);

        SettingPanel.instance.MusicButton();
        SettingPanel.instance.SoundButton();
        player.Heard.Clear();
        // With sounds muted this named sound stays silent, while the cheer that follows is still
        // heard.
        audio.PlaySingleShot(StudioSounds.Placing);
        audio.PlayCheerSound();

        Assert.Equal([audio.cheerSource.Clip!.Name], player.Heard);
        Assert.False(audio.MusicSource.IsPlaying);
    }

    [Fact]
    public void LeftAloneTheDialogueEndsAfterFortyOneSeconds()
    {
        using var player = StudioFixture.Open(StudioScenes.Dialogue);

        // Together with the short wait in the fixture this makes about 40.5 seconds, and one more
        // second crosses the end.
        player.Wait(40.5f);
        Assert.Equal(StudioScenes.Dialogue, Stage.Index);
        player.Wait(1);

        Assert.Equal(StudioScenes.Salon, Stage.Index);
    }

    [Fact]
    public void ALineThatInterruptsAnotherIsTypedAlone()
    {
        using var player = StudioFixture.Open(StudioScenes.Dialogue);
        var talk = player.Await<DialogHandler>();
        player.Until(() => talk.processCounter == 5, "the fifth line");
        // The fifth line is only partly typed when the click cuts it off. If its typing carried
        // on, box1 would not end up with exactly dialogs_1[3] and all of its characters visible.
        player.Wait(0.4f);

        talk.ScreenClicked();
        player.WaitFor(() => talk.screenBtn.Interactable, 3);

        Assert.Equal((talk.dialogs_1[3], talk.dialogs_1[3].Length), (talk.box1.Text, talk.box1.VisibleCharacters));
    }
}
