using CalmClinic.Desktop;

namespace CalmClinic.Workbench;

/// <summary>Plays a route unseen as far as its level, then hands the game to a person in the real window.</summary>
internal sealed class OpenVerb(GameWindow window) : Onlooker
{
    public static bool Run(Route route)
    {
        using var window = new GameWindow(new ConsoleLog());
        try
        {
            route.Run(onlooker: new OpenVerb(window));
            throw new UsageException($"The route {route.Name} marks no level to open.");
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }

    public override void Arrived(World world)
    {
        window.Attach(world);

        // The music began before there was a device to play it on.
        foreach (var speaker in Stage.All<Speaker>().Where(speaker => speaker is { Loop: true, IsPlaying: true }))
        {
            speaker.Play();
        }

        window.Run(world);
        throw new OperationCanceledException();
    }
}
