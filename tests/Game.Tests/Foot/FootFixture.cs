using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Levels;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Playthroughs.Foot;

namespace CalmClinic.Game.Tests.Foot;

/// <summary>The foot scene alone, with one level's foot and any activities on it.</summary>
internal static class FootFixture
{
    public static ActivityController_FootASMR Runner => ActivityController_FootASMR.Instance;

    public static GameManager_FootASMR Scene => GameManager_FootASMR.Instance;

    /// <summary>Two idle activities follow the given ones, so that an activity which ends twice shows in the count.</summary>
    public static Player Start(int view, params Action<SceneObject>[] steps) =>
        Start(new FootLevel(FootLevels.All[view].View, [.. steps, Idle, Idle]));

    /// <summary>One of a level's own activities.</summary>
    public static Player StartAt(int level, int activity) => Start(level, FootLevels.All[level].Steps[activity]);

    public static Player Start(FootLevel level, Dictionary<string, object>? save = null)
    {
        var player = Player.In(
            scene =>
            {
                scene.Add("Adverts").With(new AdsManager());
                FootScene.Build(scene, [level]);
            },
            save);
        player.Tolerate("No Account Selected!");
        player.Until(() => Runner.IsActivityRunning, "the first activity");
        return player;
    }

    public static void Idle(SceneObject activity) => activity.Named("Idle");

    /// <summary>Waits until the tool is armed, then brings it to the first target with the tag and lets go.</summary>
    public static void Bring(this Player player, ToolDrag tool, string tag, Collider? by = null)
    {
        player.Until(() => tool.canDrag, "the tool to be armed");
        player.Carry(tool, FootGestures.Targets(tag).Take(1), by: by);
        player.Tick();
        player.Release();
    }

    /// <summary>Waits until a clip wants the finger, and returns its animator.</summary>
    public static Animator AwaitClip(this Player player) => player.Await<MotionClip>(clip => clip.IsArmed).Animator;
}
