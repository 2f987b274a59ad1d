using CalmClinic.Game;

namespace CalmClinic.Playthroughs;

/// <summary>A way through the game, from a fresh start to a checked result, by input alone.</summary>
public sealed record Route(string Name, Action<Player> Play)
{
    public SceneCatalog Catalog { get; init; } = SceneTable.Catalog;

    /// <summary>The save that the game starts from, for a returning player. By default there is none.</summary>
    public Dictionary<string, object> Save { get; init; } = [];

    /// <summary>Plays to the end, or throws <see cref="RouteFailure"/>. Returns the steps taken.</summary>
    public long Run(int seed = 1, bool rough = false, Onlooker? onlooker = null)
    {
        using var player = new Player(Catalog, seed, rough, Save, onlooker) { LooksAtStepEnds = true };
        Play(player);
        player.Tick();
        return player.Ticks;
    }
}
