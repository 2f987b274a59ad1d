/*
 * Keeps the level's modules in one dictionary that LevelPlan fills and ModulesManagementGirlAsmr
 * reads; it must be created before either asks for Instance.
 */
namespace CalmClinic.Game.Makeover.Runner;

/// <summary>Holds the module objects of the level being played.</summary>
public sealed partial class GameManagerGirlAsmr : Component
{
    private readonly Dictionary<Modules, SceneObject> modules = [];

    public static GameManagerGirlAsmr Instance => Live<GameManagerGirlAsmr>.Required;

    /// <summary>
    /// A second module under the same value makes Add throw, so a plan can use each value only
    /// once.
    /// </summary>
    public void Register(Modules value, SceneObject module) => modules.Add(value, module);

    public SceneObject? Find(Modules value) => modules.GetValueOrDefault(value);

    protected override void OnCreated() => Live<GameManagerGirlAsmr>.Current = this;
}
