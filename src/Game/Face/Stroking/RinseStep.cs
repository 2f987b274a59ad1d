namespace CalmClinic.Game.Face.Stroking;

/// <summary>A stroke step that follows another, and takes off what that one left.</summary>
public abstract class RinseStep(string logLine = "Load Shower Activity") : StrokeStep
{
    public void LoadShowerActivity()
    {
        Log.Info(logLine);
        StartFaceDustActivity();
    }

    public override void StartFaceDustActivity()
    {
        base.StartFaceDustActivity();
        PlayShowerActivityAnimation();
    }

    protected abstract void PlayShowerActivityAnimation();
}
