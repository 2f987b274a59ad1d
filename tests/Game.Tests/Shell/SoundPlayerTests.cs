/*
 * Checks how the shared AudioManager finds, mutes and stops its sounds, and which tune is left
 * audible in each scene. Each test builds a Player around small scenes, then drives the static
 * AudioManager.instance or loads scenes through Stage. Results are read from player.Heard, the
 * platform's error list or the speakers on the stage. The player has to exist before the instance
 * is fetched, because building its scene is what adds the manager.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Tests.Shell;

public sealed class SoundPlayerTests
{
    private static readonly SoundClip First = new("First", () => new float[SoundClip.SampleRate]);
    private static readonly SoundClip Second = new("Second", () => new float[SoundClip.SampleRate]);

    [Fact]
    public void TheFirstRecordOfANamePlaysUnlessMutedAndAMissingNameIsLogged()
    {
        using var player = Player.In(scene => scene.AddAudioManager(new Sound("Pop", First), new Sound("Pop", Second)));
        var manager = AudioManager.instance;
        manager.Play("Pop");
        manager.isSoundMute = true;
        manager.Stop("Pop");
        manager.Play("Pop");
        // The lookup is case-sensitive, so "pop" finds no record, and the miss is logged even
        // while sounds are muted.
        manager.Play("pop");
        Assert.False(manager.IsPlaying("Pop"));
        // "Menu" is heard without any call here. The muted second call adds nothing, and the
        // second "Pop" record is not used.
        Assert.Equal(["Menu", "First"], player.Heard);
        Assert.Equal(["Sound pop not found"], player.Platform.Errors);
    }

    [Fact]
    public void ALaterCopyHandsOverItsRecordsAndKillingSparesTheMusic()
    {
        using var player = Player.In(scene => scene.AddAudioManager());
        var manager = AudioManager.instance;
        // The later manager is gone at once, yet its "Hum" must be playable through the first one.
        Assert.False(Stage.Root.AddAudioManager(new Sound("Hum", First, loop: true)).IsAlive);
        manager.Play("Hum");
        Assert.True(manager.IsPlaying("Hum"));
        manager.KillAllSounds();
        Assert.Equal((false, true), (manager.IsPlaying("Hum"), manager.MusicSource.IsPlaying));
    }

    [Fact]
    public void OneTuneIsHeardInEachScene()
    {
        using var player = new Player(new SceneCatalog(
            new SceneEntry(0, "Plain", scene => scene.AddAudioManager()),
            new SceneEntry(1, "Hub", scene => scene.Add("Sounds").With(new AudioManagerReceptionScene([AudioSystem.Tune(First)]))),
            new SceneEntry(2, "Treatment", scene => scene.AddMusic(Second))));
        foreach (var (scene, tune) in new[] { ("Hub", First), ("Plain", Music.Menu), ("Treatment", Second), ("Hub", First) })
        {
            Stage.Load(scene);
            player.Tick();
            // Comparing the whole list with one tune also fails when the previous scene's tune is
            // still audible.
            var heard = Stage.All<Speaker>().Where(speaker => speaker is { IsPlaying: true, Muted: false });
            Assert.Equal([tune], heard.Select(speaker => speaker.Clip));
        }
    }
}
