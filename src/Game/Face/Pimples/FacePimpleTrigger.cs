using CalmClinic.Game.Shell.Audio;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Plucks the pimple that the tweezer has touched.</summary>
public class FacePimpleTrigger(PimpleRound round)
{
    public const string TweezerAnimation = "Face_Puc_Tweezer_Animation";

    public PimpleRound Round => round;

    /// <summary>What follows the last plug laid on the tray.</summary>
    public FacePimpleComplete facePimpleComplete { get; } = new();

    public virtual FacePimpleTray FacePimpleTray => new(round, facePimpleComplete);

    public virtual void FacePimpleActivity()
    {
        Log.Info(round.Pimple.bonesPimpleLayer.Name);
        gameManager.Pulse.Stop();
        Feedback.Heavy();
        round.Pluck(TweezerAnimation);
    }
}
