/*
 * Clicks and swaps the current hint for the strip's own on each press, once the base drag has done
 * its part.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.NoseStrip;

/// <summary>The nose strip in the hand.</summary>
public sealed class NoseMaskDrag : TouchingDrag
{
    public override void OnPress()
    {
        base.OnPress();
        Sounds.PlayButtonClick();
        Hints.ReplaceIndication(HintIds.NoseMask);
    }
}
