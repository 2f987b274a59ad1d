/*
 * Checks the runner that leads a makeover from step to step, along with its rewards, saved
 * progress, blinking eyes, sounds and level list. Most tests seed the save, start a short level
 * through MakeoverFixture.Play and end its steps by calling EndActivity, then read the store or
 * the finish panel. The level list test instead starts the full scene table and goes through the
 * hub.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Levels;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Playthroughs.Makeover;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Makeover;

public sealed class RunnerTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void UnknownLevelPlaysTheFirstAndSaysSo(int level)
    {
        using var player = MakeoverFixture.Play(new Dictionary<string, object> { [StoredKeys.MakeoverLevel] = level });

        Assert.Equal(0, MakeoverFixture.Runner.levelCounter);
        Assert.Contains(player.Platform.Lines, line => line.Message.Contains($"no level {level}"));
    }

    [Fact]
    public void ReplayWithEveryRewardOwnedPaysOnceAndLowersTheCurrentLevel()
    {
        // No level is saved, so the first one, number 0, is played. Its end sets NextMakeover to 1
        // although 5 was stored.
        using var player = MakeoverFixture.Play(new Dictionary<string, object>
        {
            [StoredKeys.NextMakeover] = 5,
            [MakeoverRoutes.NextDecoration] = DecorCatalog.All.Count,
            [StoredKeys.Coins] = 100,
        });

        MakeoverFixture.Runner.EndActivity();
        // The level has a single step, so this call comes after its end. A second payment would
        // take the 100 coins to at least 150.
        MakeoverFixture.Runner.EndActivity();
        player.Await("Finish Panel");

        Assert.InRange(Store.GetInt(StoredKeys.Coins), 125, 134);
        Assert.Equal($"{Store.GetInt(StoredKeys.Coins)}", MakeoverFixture.Runner.sessionCoinsText.Text);
        Assert.Equal(1, Store.GetInt(StoredKeys.NextMakeover));
        // The number already equals the size of the catalogue, so nothing is left to unlock and it
        // must not grow.
        Assert.Equal(DecorCatalog.All.Count, Store.GetInt(MakeoverRoutes.NextDecoration));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7)]
    public void EveryLevelHasEyesToBlinkAndACharacterToBringClose(int level)
    {
        using var player = MakeoverFixture.Play(MakeoverLevels.All[level]);

        Assert.NotNull(Live<EyeBlinkingGirlAsmr>.Current);
        Assert.NotNull(Live<CharacterControllerEyeActivity>.Current);
        // Ending the first step makes the level move on, which must log no error.
        MakeoverFixture.Runner.EndActivity();
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void LevelUnlocksTheDecorationAfterTheOneThatTheIntakeGave()
    {
        // The stored number counts from one: 2 stands for Rewards[1]. Ending the level unlocks
        // that one and stores 3.
        using var player = MakeoverFixture.Play(new Dictionary<string, object>
        {
            [DecorCatalog.Rewards[0].Name] = 0,
            [MakeoverRoutes.NextDecoration] = 2,
        });

        MakeoverFixture.Runner.EndActivity();
        MakeoverFixture.Runner.EndActivity();
        player.Await("Finish Panel");

        Assert.Equal(3, Store.GetInt(MakeoverRoutes.NextDecoration));
        Assert.True(Store.Has(DecorCatalog.Rewards[1].Name));
        Assert.Equal([DecorCatalog.Rewards[1].Name], MakeoverFixture.Runner.itemsList.Where(item => item.IsShown).Select(item => item.Name));
    }

    [Fact]
    public void UnknownSoundIsNotPlaying()
    {
        using var player = MakeoverFixture.Play();

        Assert.False(AudioManagerGirlAsmr.Instance.CheckIfPlaying("Nothing"));
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void EyesKeepOneRhythmHoweverOftenBlinkingIsResumed()
    {
        using var player = MakeoverFixture.Play();
        var eyes = EyeBlinkingGirlAsmr.Instance;
        // Resumes four times, half a second apart. If each call started a rhythm of its own, they
        // would overlap and change the count below.
        for (var i = 0; i < 4; i++)
        {
            eyes.ResumeBlinking();
            player.Wait(0.5f);
        }

        var shutSteps = 0;
        for (var i = 0; i < 5 * Clock.StepsPerSecond; i++)
        {
            player.Tick();
            shutSteps += eyes.eyeOpen ? 0 : 1;
        }

        // Over five seconds the eyes must be shut for exactly one second's worth of steps.
        Assert.Equal(Clock.StepsPerSecond, shutSteps);
    }

    [Fact]
    public void HomeInTheMiddleOfACountdownLeavesNothingPlaying()
    {
        using var player = MakeoverFixture.Play(EyeCareModules.DarkCircles);
        player.PlayUntil(() => AudioManagerGirlAsmr.Instance.CheckIfPlaying("TimerClock"));

        player.Click("Home");
        player.UntilScene(SceneNames.Reception);
        // Gives anything left over from the countdown time to sound in the new scene.
        player.Wait(4);

        Assert.DoesNotContain(Stage.All<Speaker>(), speaker => speaker.IsPlaying && speaker.Clip == UiSounds.ClockLoop);
        // The flag is static and outlives the scene, so leaving halfway must set it back.
        Assert.True(StaticScript.CanMoveItem);
    }

    [Fact]
    public void ListOpensOnlyUnlockedLevels()
    {
        using var player = new Player(SceneTable.Catalog, save: MakeoverRoutes.UnlockedUpTo(2));
        player.OpenHospital();
        player.UntilHubOpen();
        player.ClickOnce("Levels");
        player.Wait(0.7f);
        var locked = player.Await("Makeover 3");

        Assert.Equal(1000, locked.FindAbove<ScrollList>()!.Offset);
        player.Tap(locked);
        // Nothing may be stored for the locked level, while the unlocked one stores the number in
        // its name.
        Assert.False(Store.Has(StoredKeys.MakeoverLevel));
        player.ClickOnce("Makeover 2");
        Assert.Equal(2, Store.GetInt(StoredKeys.MakeoverLevel));
    }
}
