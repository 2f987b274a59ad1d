/*
 * Swaps the current hint for the lip injury one at every press, once the base drag has begun.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>The lip mask in the hand.</summary>
public sealed class LipsInjuryMaskDrag : TouchingDrag
{
    public override void OnPress()
    {
        base.OnPress();
        Hints.ReplaceIndication(HintIds.LipInjury);
    }
}
