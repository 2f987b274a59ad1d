/*
 * Plays the cut scene with a simulated finger and checks when its timeline moves, which scene
 * follows and what is stored. Open builds a catalogue of the cut scene and two empty targets, with
 * a 2 second clip whose timer stands at 1 second.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.CutScenes;

namespace CalmClinic.Game.Tests.Shell;

public sealed class CutSceneTests
{
    [Fact]
    public void TheTimelineNeedsAFingerUntilItsTimerAndThenRunsByItself()
    {
        using var player = Open(CategoryName.Hand, levels: 8);
        var timeline = player.Await<Timeline>();
        player.Press(Vector2.Zero);
        player.Wait(0.5f);
        Assert.Null(Stage.Find("Hint"));
        player.Release();
        player.Wait(3);
        // The finger was down for 0.5 seconds, so the timeline must have stopped there through the
        // 3 seconds without it. The second press brings it to about 1.1, past the timer, and the
        // rest plays untouched.
        Assert.InRange(timeline.Time, 0.5f, 0.6f);
        Assert.NotNull(Stage.Find("Hint"));

        player.Press(Vector2.Zero);
        player.Wait(0.6f);
        player.Release();
        player.UntilScene("Treatment", 2);
    }

    [Theory]
    [InlineData(CategoryName.Face, 0, SceneNames.Cleaning)]
    [InlineData(CategoryName.Face, 1000, "Treatment")]
    [InlineData(CategoryName.Foot, 1, "Treatment")]
    [InlineData(CategoryName.Hair, 5, "Cut Scene")]
    public void TheDrawDecidesTheSceneAndStoresOnlyTheLevelInIt(CategoryName category, int levels, string scene)
    {
        using var player = Open(category, levels);
        Store.SetInt("LevelIndex", 7);
        Store.SetInt("_currentLevel", 3);
        player.Press(Vector2.Zero);
        player.Wait(3);
        Assert.Equal(scene, Stage.Name);
        Assert.Equal(category != CategoryName.Hair, Store.Has("ActivityLevel"));
        // With 1000 levels the range is 0 to 999. Math.Max keeps it at 0 to 0 when there are none,
        // and Hair, which stores nothing, reads as 0 and passes.
        Assert.InRange(Store.GetInt("ActivityLevel"), 0, Math.Max(levels - 1, 0));
        Assert.Equal((7, 3), (Store.GetInt("LevelIndex"), Store.GetInt("_currentLevel")));
    }

    private static Player Open(CategoryName category, int levels)
    {
        return new Player(new SceneCatalog(
            [new(0, "Cut Scene", Build), new(1, "Treatment", _ => { }), new(2, SceneNames.Cleaning, _ => { })]));

        void Build(SceneObject scene)
        {
            var host = scene.Add("Timeline");
            host.With(new DoctorSelection(host.Attach(new Timeline(new Clip("Walk", 2))), scene.Add("Hint"), timer: 1))
                .With(new ReceptionCutSceneController(category, "Treatment", new int[levels]));
        }
    }
}
