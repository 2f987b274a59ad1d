/*
 * Chooses the hint and the click for a press by the activity that is running, since one drag
 * serves several of them.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>The tweezer as pimples, lips and dirty hair use it.</summary>
public sealed class FacePimpleTweezerDrag : TweezerDrag
{
    protected override void Guide()
    {
        switch (gameManager.activityName)
        {
            // Once the counter has left 0, a lip press falls through to the default case.
            case ActivityNames.LipsInjury when gameManager.counterForIndication == 0:
                // Not counted, so it shows on every press.
                Sounds.PlayButtonClick();
                Hints.ReplaceIndication(HintIds.LipInjury);
                break;
            case ActivityNames.NosePimple:
                GuideFirstPress(HintIds.NoseOtherItems, clicks: false);
                break;
            // The first press is asked for in the guard, so it is asked only in this activity;
            // when refused, the press goes to the default case.
            case ActivityNames.DirtyHair when gameManager.TakeFirstPress():
                Hints.StopIndication();
                Hints.dirtyHairHandIndication.Show();
                break;
            default:
                GuideFirstPress(HintIds.TweezerFacePimple);
                break;
        }
    }
}
