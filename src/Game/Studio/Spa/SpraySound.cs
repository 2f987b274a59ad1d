namespace CalmClinic.Game.Studio.Spa;

/// <summary>Keeps a speaker playing for as long as a spray runs.</summary>
public sealed class SpraySound(Emitter spray, Speaker speaker) : Component
{
    protected override void OnFrame()
    {
        if (spray.IsEmitting)
        {
            speaker.PlayIfSilent();
        }
        else
        {
            speaker.Stop();
        }
    }
}
