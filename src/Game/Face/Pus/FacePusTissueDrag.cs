/*
 * Changes only the first-press guidance of the shared tissue drag, with its click turned off.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Pus;

/// <summary>The tissue that wipes pus.</summary>
public sealed class FacePusTissueDrag : TissueBoxDrag
{
    protected override bool Guide() => GuideFirstPress(HintIds.TissueFacePusRepairGlue, clicks: false);
}
