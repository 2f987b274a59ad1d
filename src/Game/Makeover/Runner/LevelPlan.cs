using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.Makeover.Runner;

/// <summary>
/// A level written as a table: its subject, then each step with the builder of its module. Only the level that is played is laid out.
/// </summary>
public sealed class LevelPlan<TSubject>(string name, Func<SceneObject, TSubject> addSubject, Action<SceneObject> poster) : ILevelPlan
{
    private readonly List<Activity> steps = [];
    private readonly List<(Modules Value, Action<SceneObject, TSubject> Build)> modules = [];

    public string activityName => name;

    public Action<SceneObject> levelIcon => poster;

    /// <summary>Appends a step. Its builder fills the hidden module object, and puts on the subject whatever the step treats.</summary>
    public LevelPlan<TSubject> Step(Modules value, Action<SceneObject, TSubject> build, bool particles = true)
    {
        modules.Add((value, build));
        return Step(value.ToString(), () => new ModulesManagementGirlAsmr(value), particles);
    }

    /// <summary>Appends a step that has no module, and carries only the given component.</summary>
    public LevelPlan<TSubject> Step(string label, Func<Component> carried, bool particles = true)
    {
        steps.Add(new MakeoverActivity(() => new SceneObject(label).With(carried()), particles));
        return this;
    }

    public Activities AddTo(SceneObject scene) => new(steps, [scene.Add(name).Hidden().With(new LaidOutWhenShown(LayOut))]);

    private SceneObject LayOut()
    {
        var set = new SceneObject("Set");
        var subject = addSubject(set);
        foreach (var (value, build) in modules)
        {
            var module = set.Add($"{value} module").Hidden().On(SortingLayer.Tools);
            GameManagerGirlAsmr.Instance.Register(value, module);
            build(module, subject);
        }

        return set;
    }
}
