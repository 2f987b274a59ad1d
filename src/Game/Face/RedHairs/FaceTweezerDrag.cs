using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>The tweezer as the red hair uses it: it clicks on every press.</summary>
public sealed class FaceTweezerDrag : TweezerDrag
{
    protected override void Guide()
    {
        GuideFirstPress(HintIds.TweezerFaceHair, clicks: false);
        Sounds.PlayButtonClick();
    }
}
