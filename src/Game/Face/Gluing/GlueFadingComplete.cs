using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>What follows a wiped spot: the next one, or the end of the activity.</summary>
public abstract class GlueFadingComplete
{
    public void CheckFadingIsCompleteAndLoadNextActivity(GlueChain chain)
    {
        if (chain.LoadNextFading())
        {
            Log.Info("Display New Activity");
            OnLastSpotWiped();
            gameManager.FinishActivity();
        }
    }

    protected virtual void OnLastSpotWiped()
    {
    }
}
