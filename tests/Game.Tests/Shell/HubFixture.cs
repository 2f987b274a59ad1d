using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Reception;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Shell;

/// <summary>The real hub, with an empty scene in place of the makeover.</summary>
internal static class HubFixture
{
    public static Player Open(params (string Key, int Value)[] save)
    {
        var player = Enter(save);
        player.UntilHubOpen();
        return player;
    }

    /// <summary>The hub in its first step, its opening overlay still to fill.</summary>
    public static Player Enter(params (string Key, int Value)[] save)
    {
        SceneEntry[] scenes = [ReceptionScene.Entry(_ => { }) with { Index = 0 }, new(1, SceneNames.Makeover, _ => { })];
        return new Player(new SceneCatalog(scenes), save: save.ToDictionary(entry => entry.Key, object (entry) => entry.Value));
    }
}
