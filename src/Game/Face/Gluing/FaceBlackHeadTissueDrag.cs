/*
 * Gives the tissue hints of its own for face black heads and face pimples and borrows the glue
 * tube's hint otherwise, so FacePus gets FaceHoleToolPus.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>The tissue that wipes glue, whichever treatment it belongs to.</summary>
public sealed class FaceBlackHeadTissueDrag : TissueBoxDrag
{
    private static string? Hint => gameManager.activityName switch
    {
        ActivityNames.FaceBlackHead => HintIds.TissueFaceBlackHeadRepairGlue,
        ActivityNames.FacePimple => HintIds.TissueFacePusRepairGlue,
        _ => FaceBlackHeadRepairGlueDrag.Hint,
    };

    /// <summary>
    /// Without a hint this answers false and guides nowhere.
    /// </summary>
    protected override bool Guide() => Hint is { } hint && GuideFirstPress(hint);
}
