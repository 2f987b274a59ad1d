/*
 * Lists the scenes in a fixed order, which gives each one the index by which it is loaded.
 */
namespace CalmClinic.Game;

/// <summary>Every scene of the game, by index. The one place that knows all the areas.</summary>
public static class SceneTable
{
    /// <summary>
    /// Adding or moving an entry shifts the indices after it, as does a change in the number of
    /// studio scenes. The intro has to stay at 1, the index that AdsManager loads to leave the
    /// start-up scene.
    /// </summary>
    public static SceneCatalog Catalog { get; } = new(
    [
        Shell.StartUp.StartUpScene.Entry,
        Shell.Intro.IntroScene.Entry,
        Shell.Menu.MainMenuScene.Entry,
        Shell.Street.StreetScene.Entry,
        Shell.Reception.ReceptionScene.Entry(Makeover.LevelList.LevelListLayout.Add),
        Makeover.MakeoverScene.Entry,
        Face.FaceScene.Entry,
        .. Studio.StudioSceneList.Entries,
        FootGhost.Foot.FootScene.Entry,
        FootGhost.Ghost.GhostScene.Entry,
        Cleaning.Care.CleaningScene.Entry,
        Cleaning.Remedy.MixingScene.Entry,
        Cleaning.Lips.LipScene.Entry,
        Cleaning.Chain.SplashScene.Entry,
        Hand.HandScene.Entry,
        WaterSort.WaterSortScene.Entry,
        WaterSort.Menu.LevelMenuScene.Entry,
        WaterSort.Memory.MemoryMatchScene.Entry,
    ]);
}
