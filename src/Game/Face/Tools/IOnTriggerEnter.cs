namespace CalmClinic.Game.Face.Tools;

/// <summary>A detector that a tool tells when it first touches it.</summary>
public interface IOnTriggerEnter<in T>
{
    void TriggerEnter(T touched, T tool);
}
