namespace CalmClinic.Engine.Scenes;

/// <summary>State that lasts as long as the game and starts fresh with a new one; what a static field would otherwise hold.</summary>
public static class PerGame<T>
    where T : class, new()
{
    public static T Value => Live<T>.Current ??= new T();
}
