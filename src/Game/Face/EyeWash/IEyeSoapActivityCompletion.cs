namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Ends the soaping round the eyes, or the painting of the face mask.</summary>
public interface IEyeSoapActivityCompletion
{
    void OnEyeSoapActivityCompleted();
}
