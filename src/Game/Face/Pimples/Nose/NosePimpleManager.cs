/*
 * Replaces the base start altogether: the activity name goes in with the announcement, still ahead
 * of the drag, and the round is the nose's own.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples.Nose;

/// <summary>Starts the nose pimples.</summary>
public sealed class NosePimpleManager : FacePimpleManager
{
    public override void StartFacePimpleActivity()
    {
        Tweezer.ComeIn();
        gameManager.Announce(HintIds.Tweezer, ActivityNames.NosePimple, resetsIndication: true);
        gameManager.NosePimples.AwaitTweezer();
    }
}
