namespace CalmClinic.Game.Face.Stroking;

/// <summary>The first stroke step of a treatment.</summary>
public abstract class SoapStep : StrokeStep
{
    public override void StartFaceDustActivity()
    {
        base.StartFaceDustActivity();
        PlaySoapActivityAnimation();
    }

    protected abstract void PlaySoapActivityAnimation();
}
