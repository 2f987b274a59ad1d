namespace CalmClinic.Engine.Scenes;

/// <summary>Runs the game's callbacks so that a fault in one is logged with its object's path and the game goes on.</summary>
internal static class Guard
{
    public static void Run(Element? source, Action action) => Run(source, action, static call => call());

    /// <summary>Runs each listener of an event on its own, so that a fault in one does not skip the rest.</summary>
    public static void RunEach(Element source, Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Run(source, listener);
        }
    }

    public static void Run<T>(Element? source, T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception fault)
        {
            Log.Error($"{source?.ToString() ?? "The game"}: {fault}");
        }
    }
}
