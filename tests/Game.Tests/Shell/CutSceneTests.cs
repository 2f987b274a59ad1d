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
        Assert.InRange(timeline.Time, 0.5f, 0.6f);
        Assert.NotNull(Stage.Find("Hint"));

        player.Press(Vector2.Zero);
        player.Wait(0.6f);
        player.Release();
        player.UntilScene("Treatment", 2);
    }

    [Theory]
    [InlineData(CategoryName.Face, 0, SceneNames.Cleaning, true)]
    [InlineData(CategoryName.Face, 1000, "Treatment", true)]
    [InlineData(CategoryName.Foot, 1, "Treatment", false)]
    [InlineData(CategoryName.Hair, 5, "Cut Scene", false)]
    public void TheDrawDecidesTheSceneAndWhatIsStored(CategoryName category, int levels, string scene, bool storesFaceLevel)
    {
        using var player = Open(category, levels);
        player.Press(Vector2.Zero);
        player.Wait(3);
        Assert.Equal(scene, Stage.Name);
        Assert.Equal(category != CategoryName.Hair, Store.Has("ActivityLevel"));
        Assert.Equal(storesFaceLevel ? Store.GetInt("ActivityLevel") : -1, Store.GetInt("_currentLevel", -1));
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
