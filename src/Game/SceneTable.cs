namespace CalmClinic.Game;

/// <summary>Every scene of the game, by index. The one place that knows all the areas.</summary>
public static class SceneTable
{
    public static SceneCatalog Catalog { get; } = new(
    [
        new(12, Shell.SceneNames.Reception, scene => Shell.Reception.ReceptionScene.Build(scene)),
    ]);
}
