using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>The tissue that dries the face and wipes mud from the hair. It counts its first press itself.</summary>
public sealed class TissueDrag : TissueBoxDrag
{
    private bool wasPressed;

    protected override bool Guide()
    {
        if (wasPressed)
        {
            return false;
        }

        wasPressed = true;
        Sounds.PlayButtonClick();
        Hints.ReplaceWashIndication(HintIds.TissueDust);
        return true;
    }
}
