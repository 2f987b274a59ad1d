using CalmClinic.Game.Shell.Audio;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Plucks the pimple that the tweezer has touched.</summary>
public class FacePimpleTrigger(PimpleRound round)
{
    public const string TweezerAnimation = "Face_Puc_Tweezer_Animation";

    public PimpleRound Round => round;

    public virtual void FacePimpleActivity()
    {
        Log.Info(round.Pimple.bonesPimpleLayer.Name);
        gameManager.Pulse.Stop();
        Feedback.Heavy();
        round.Pluck(TweezerAnimation);
    }
}
