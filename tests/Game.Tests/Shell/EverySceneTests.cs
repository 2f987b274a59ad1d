/*
 * Loads each scene of the game's own table by name and checks that vibration is on shortly
 * afterwards; a scene added to the table is tested without a change here.
 */
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Tests.Shell;

public sealed class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. SceneTable.Catalog.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachSceneVibratesUntilTheSettingsSayOtherwise(string scene)
    {
        using var player = new Player(SceneTable.Catalog);
        Stage.Load(scene);
        player.Wait(0.1f);
        Assert.True(VibrationManager.instance._isVibrate, $"{Stage.Name} is still");
    }
}
