namespace CalmClinic.Game.Makeover.Runner;

/// <summary>Sits on a step's template and switches on the module that the step stands for.</summary>
public sealed class ModulesManagementGirlAsmr(Modules modules) : Component
{
    protected override void OnFirstFrame() => GameManagerGirlAsmr.Instance.Find(modules)?.Show();
}
