/*
 * Names the activity before the round puts the drag on the tweezer, since that drag chooses its
 * hint by the name.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Starts the face pimples.</summary>
public class FacePimpleManager
{
    public virtual void StartFacePimpleActivity()
    {
        gameManager.activityName = ActivityNames.FacePimple;
        Tweezer.ComeIn();
        gameManager.FacePimples.AwaitTweezer();
        gameManager.Announce(HintIds.Tweezer);
    }
}
