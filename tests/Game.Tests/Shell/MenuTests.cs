/*
 * Starts the game with its real start-up, intro and menu scenes, and empty scenes in place of the
 * treatments, then checks which scene a button opens and which level keys it stores. xUnit creates
 * the class anew for each case, so each has its own player, and Dispose ends it.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Intro;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Game.Shell.StartUp;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Shell;

public sealed class MenuTests : IDisposable
{
    private static readonly string[] Roads = [SceneNames.Face, SceneNames.Hand, SceneNames.Foot, SceneNames.Cleaning, SceneNames.NailArt];

    /// <summary>
    /// The saved 5 shows whether a route writes _currentLevel: a Face button replaces it with its
    /// own level, the intro with 0, and the other treatments must leave it alone.
    /// </summary>
    private readonly Player player = new(
        new SceneCatalog(
        [
            StartUpScene.Entry,
            IntroScene.Entry,
            MainMenuScene.Entry,
            .. Roads.Select((name, i) => new SceneEntry(100 + i, name, _ => { })),
        ]),
        save: new() { ["_currentLevel"] = 5 });

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(SceneName.Face_ASMR, 3, SceneNames.Face, 11, 3)]
    [InlineData(SceneName.Hand_ASMR, 7, SceneNames.Hand, 22, 5)]
    [InlineData(SceneName.Foot_Asmr, 0, SceneNames.Foot, 3, 5)]
    [InlineData(SceneName.Cleaning_Scene, 0, SceneNames.Cleaning, 6, 5)]
    public void ATreatmentButtonStoresItsLevelAndOpensItsScene(SceneName kind, int levelNo, string scene, int levelIndex, int faceLevel)
    {
        player.OpenLevel(kind, levelNo);
        Assert.Equal(scene, Stage.Name);
        // Hand level 7, for example, is stored as ActivityLevel 7 and LevelIndex 22. Level 0 is a
        // real value, so the default of -1 tells it from a missing key.
        Assert.Equal((levelNo, levelIndex), (Store.GetInt("ActivityLevel", -1), Store.GetInt("LevelIndex")));
        Assert.Equal(faceLevel, Store.GetInt("_currentLevel"));
    }

    [Fact]
    public void AMakeUpButtonOpensItsOwnScene()
    {
        player.OpenMakeUp("Nail Art");
        Assert.Equal(SceneNames.NailArt, Stage.Name);
    }

    [Fact]
    public void TheIntroEndsInTheFirstFaceLevel()
    {
        player.Click("Dr. Maya");
        player.UntilScene(SceneNames.Face);
        Assert.Equal(0, Store.GetInt("_currentLevel"));
        Assert.False(Store.Has("LevelIndex"));
    }
}
