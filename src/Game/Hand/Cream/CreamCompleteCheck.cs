using CalmClinic.Game.Common.Treatments;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Completes a hand's cream when all but three of its checkpoints have been stroked.</summary>
public sealed class CreamCompleteCheck : CreamCoverage
{
    /// <summary>How many checkpoints a cream may leave unstroked.</summary>
    public const int Spared = 3;

    /// <summary>The checkpoints that complete the cream: all but three, and none or fewer for a grid of three or fewer.</summary>
    public int totalCount => (Checkpoints?.ChildCount ?? 0) - Spared;

    /// <summary>The count is compared with the total after each stroke, so a total of none or fewer is never reached.</summary>
    public override int Goal => totalCount > 0 ? totalCount : int.MaxValue;
}
