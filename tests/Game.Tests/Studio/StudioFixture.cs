/*
 * Starts a player in a start-up scene that adds the shell's services, lets it run for a second,
 * and then loads the requested studio scene. The caller owns the returned player and disposes of
 * it.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.StartUp;
using CalmClinic.Game.Studio;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Tests.Studio;

/// <summary>The real studio behind the shell's services, with empty scenes at the ends of its roads.</summary>
internal static class StudioFixture
{
    public static Player Open(int scene, Action? before = null)
    {
        SceneEntry[] scenes =
        [
            new(0, SceneNames.StartUp, root => root.AddServices(new AdsManager { accountName = Account.StoreA })),
            new(StudioScenes.Return, SceneNames.Intro, _ => { }),
            new(11, SceneNames.MainMenu, _ => { }),
            .. StudioSceneList.Entries,
        ];
        var player = new Player(new SceneCatalog(scenes));
        // Asking for an advert logs this text as an error, which is expected in these runs.
        player.Tolerate("Ad Called");
        player.Wait(1);
        // Runs between start-up and the load, so the callback can reach the services and set
        // static values that the new scene reads.
        before?.Invoke();
        Stage.Load(scene);
        player.Wait(0.05f);
        return player;
    }
}
