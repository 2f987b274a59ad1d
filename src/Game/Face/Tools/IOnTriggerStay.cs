namespace CalmClinic.Game.Face.Tools;

/// <summary>A detector that a tool tells in every step for which it stays on it.</summary>
public interface IOnTriggerStay<in T>
{
    void TriggerStay(T touched, T tool);
}
