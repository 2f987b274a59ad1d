using CalmClinic.Game.Makeover;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.StartUp;
using CalmClinic.Playthroughs.Makeover;

namespace CalmClinic.Game.Tests.Makeover;

/// <summary>The real makeover scene with one short level, and an empty hub to leave to.</summary>
internal static class MakeoverFixture
{
    public static ActivityControllerGirlAsmr Runner => ActivityControllerGirlAsmr.Instance;

    /// <summary>Starts a level of the given modules, followed by a step that never ends unless a test ends it.</summary>
    public static Player Play(params Action<SceneObject, Patient>[] modules) => Play([], modules);

    public static Player Play(Dictionary<string, object> save, params Action<SceneObject, Patient>[] modules)
    {
        var plan = new LevelPlan<Patient>("Test", set => Patient.Add(set, Look.BlackLady, "puff", "soft"), _ => { });
        foreach (var (number, module) in modules.Index())
        {
            plan.Step((Modules)number, module);
        }

        plan.Step("Last", () => new CharacterMovement());
        return Play(plan, save);
    }

    /// <summary>Starts a level of any subject.</summary>
    public static Player Play(ILevelPlan plan, Dictionary<string, object>? save = null)
    {
        var scenes = new SceneCatalog(new SceneEntry(0, SceneNames.Makeover, Build), new SceneEntry(1, SceneNames.Reception, _ => { }));
        var player = new Player(scenes, save: save);
        player.Tick();
        player.Until(() => Runner.IsActivityRunning, "the first step");
        return player;

        void Build(SceneObject scene)
        {
            scene.AddServices(new AdsManager { accountName = Account.StoreA });
            MakeoverScene.Build(scene, [plan]);
        }
    }

    /// <summary>Plays on, gesture by gesture, until the condition holds.</summary>
    public static void PlayUntil(this Player player, Func<bool> condition) =>
        player.Repeat("playing", condition, () => player.AnswerStep());
}
