namespace CalmClinic.Game.Makeover.Runner;

/// <summary>Sits on a step's template and switches on the module that the step stands for.</summary>
public sealed class ModulesManagementGirlAsmr(Modules modules) : Component
{
    private GameManagerGirlAsmr? _gameManagerGirlAsmr;

    protected override void OnFirstFrame()
    {
        _gameManagerGirlAsmr = GameManagerGirlAsmr.Instance;
        _gameManagerGirlAsmr.Find(modules)?.Show();
    }
}
