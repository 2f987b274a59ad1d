/*
 * Links the trimmer's check, which calls it, to the completion that ends the trim.
 */
namespace CalmClinic.Game.Face.Eyebrows;

/// <summary>Ends the trimming.</summary>
public interface IHairTrimmerActivityCompletion
{
    void OnHairTrimmerActivityCompleted();
}
