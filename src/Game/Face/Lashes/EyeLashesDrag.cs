using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Lashes;

/// <summary>The lash wand in the hand. It shows its hint once in a player's life.</summary>
public sealed class EyeLashesDrag : TouchingDrag
{
    private const string HintShownKey = "eyelashIndication";

    public override void OnPress()
    {
        base.OnPress();
        Hints.StopIndication();
        Sounds.PlayButtonClick();
        if (Store.GetInt(HintShownKey) <= 0)
        {
            Hints.PlayIndication(HintIds.EyeLash);
        }

        Store.SetInt(HintShownKey, 1);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Hints.StopIndication();
    }
}
