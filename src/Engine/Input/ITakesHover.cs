namespace CalmClinic.Engine.Input;

/// <summary>A component that is told when the pointer comes onto, and leaves, a collider of its own object.</summary>
public interface ITakesHover
{
    void OnHover(bool over);
}
