namespace CalmClinic.Game.Face.Washing;

/// <summary>Ends the soaping of the face or the hair.</summary>
public interface ISoapActivityCompletion
{
    void OnSoapActivityCompleted();
}
