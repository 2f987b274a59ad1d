/*
 * Opens the game at one scene of a small catalogue and gives tests helpers on the resulting
 * player. Open loads the named scene, plays until it is up, and runs one more tick before handing
 * the player over, so callers start from a settled scene; the caller must dispose of the player.
 */
using CalmClinic.Game.Cleaning.Care;
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Lips;
using CalmClinic.Game.Cleaning.Remedy;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.StartUp;

namespace CalmClinic.Game.Tests.Cleaning;

/// <summary>A game that holds only the shell's services and the care chain.</summary>
internal static class CareFixture
{
    public static Player Open(string sceneName, Dictionary<string, object>? save = null)
    {
        var start = new SceneEntry(0, "Start", scene => scene.AddServices(new AdsManager()));
        var menu = new SceneEntry(1, SceneNames.MainMenu, scene => scene.AddCamera(CareManager.FullView));
        var catalog = new SceneCatalog(start, menu, CleaningScene.Entry, MixingScene.Entry, LipScene.Entry, SplashScene.Entry);
        var player = new Player(catalog, save: save);
        Stage.Load(sceneName);
        player.UntilScene(sceneName);
        player.Tick();
        return player;
    }

    /// <summary>Lets a small body of that name and tag lie on the target for a moment.</summary>
    public static void Bump(this Player player, SceneObject target, string name = "Stray", string tag = "", float seconds = 0.1f)
    {
        // The body is put where the target stands now and does not follow it. A tick runs after it
        // is destroyed, so that its removal has been played before the caller asserts.
        var body = Stage.Root.Add(name).At(target.Position).Tagged(tag).WithBox(0.05f, 0.05f).WithBody();
        player.Wait(seconds);
        body.Destroy();
        player.Tick();
    }

    public static int TimesLogged(this Player player, string text) => player.Platform.Lines.Count(line => line.Message.Contains(text));
}
