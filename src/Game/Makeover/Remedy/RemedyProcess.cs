namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>The stages of making the remedy, in order.</summary>
public enum RemedyProcess
{
    RoseWater,
    Honey,
    AloeVera,
    Mixing,
}
