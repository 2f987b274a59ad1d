using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>The tissue that dries the face and wipes mud from the hair. It counts its first press itself.</summary>
public sealed class TissueDrag : TissueBoxDrag
{
    // The presses that showed the hint; only the first of the step does.
    private int _counter;

    protected override bool Guide()
    {
        if (_counter != 0)
        {
            return false;
        }

        _counter++;
        Sounds.PlayButtonClick();
        Hints.ReplaceWashIndication(HintIds.TissueDust);
        return true;
    }
}
