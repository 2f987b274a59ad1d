using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Reception;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Shell;

/// <summary>The real hub, with empty scenes at the ends of its roads.</summary>
internal static class HubFixture
{
    private static readonly string[] Roads = [SceneNames.Makeover, SceneNames.WaterSort];

    public static Player Open(params (string Key, int Value)[] save)
    {
        SceneEntry[] scenes =
        [
            new(0, SceneNames.Reception, scene => ReceptionScene.Build(scene)),
            .. Roads.Select((name, i) => new SceneEntry(i + 1, name, _ => { })),
        ];
        var player = new Player(new SceneCatalog(scenes), save: save.ToDictionary(entry => entry.Key, object (entry) => entry.Value));
        player.UntilHubOpen();
        return player;
    }
}
