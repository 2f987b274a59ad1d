namespace CalmClinic.Game.Face.Washing;

/// <summary>Ends a rinse of the face or the hair, or one of the hair's later steps.</summary>
public interface IShowerActivityCompletion
{
    void OnShowerActivityCompleted();
}
