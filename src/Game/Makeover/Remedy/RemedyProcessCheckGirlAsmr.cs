namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>Marks an item of the remedy table that has yet to be tapped.</summary>
public sealed class RemedyProcessCheckGirlAsmr(RemedyProcess process) : Component
{
    public RemedyProcess remedyProcess => process;
}
