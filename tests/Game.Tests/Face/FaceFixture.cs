using CalmClinic.Game.Face;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.StartUp;

namespace CalmClinic.Game.Tests.Face;

/// <summary>The face scene with one level of a test's own choosing.</summary>
internal static class FaceFixture
{
    public static Player Playing(params Face_Activities[] activities) => PlayingWith([], activities);

    /// <summary>Returns once the first tool has come in.</summary>
    public static Player PlayingWith(Dictionary<string, object> save, params Face_Activities[] activities)
    {
        var player = Player.In(Build, save);
        player.Wait(0.6f);
        return player;

        void Build(SceneObject scene)
        {
            scene.AddServices(new AdsManager { accountName = Account.StoreA });
            FaceScene.Build(scene, [new LevelData(0, activities)]);
        }
    }
}
