namespace CalmClinic.Engine.Scenes;

/// <summary>
/// Components of one kind in creation order. It may grow while it is walked by index; destroyed ones drop out on request.
/// </summary>
internal sealed class Roster<T> : List<T>
    where T : Component
{
    public void DropDestroyed() => RemoveAll(static member => !member.IsAlive);
}
