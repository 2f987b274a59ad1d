namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Ends the rinse round the eyes, or the washing off of the face mask.</summary>
public interface IEyeShowerActivityCompletion
{
    void OnEyeShowerActivityCompleted();
}
