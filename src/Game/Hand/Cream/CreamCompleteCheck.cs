using CalmClinic.Game.Common.Treatments;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Completes a hand's cream when all but three of its checkpoints have been stroked.</summary>
public sealed class CreamCompleteCheck : CreamCoverage
{
    protected override int Spare => 3;
}
