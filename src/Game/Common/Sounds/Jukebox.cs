namespace CalmClinic.Game.Common.Sounds;

/// <summary>Keeps all tunes but one muted: the one featured in this scene, or else the house tune.</summary>
public sealed class Jukebox
{
    private readonly HashSet<Speaker> tunes = [];
    private Speaker? house;
    private Speaker? featured;
    private int featuredInLoad;

    public Jukebox()
    {
        Stage.Loaded += Refresh;
    }

    private static Jukebox Shared => PerGame<Jukebox>.Value;

    /// <summary>Sets the tune that is heard in scenes with none of their own.</summary>
    public static void SetHouseTune(Speaker tune)
    {
        Shared.house = tune;
        Shared.Enter(tune);
    }

    /// <summary>Lets this tune be heard until the scene ends.</summary>
    public static void Feature(Speaker tune)
    {
        (Shared.featured, Shared.featuredInLoad) = (tune, Stage.Loads);
        Shared.Enter(tune);
    }

    private void Enter(Speaker tune)
    {
        tunes.Add(tune);
        Refresh();
    }

    private void Refresh()
    {
        tunes.RemoveWhere(tune => !tune.IsAlive);
        var heard = featuredInLoad == Stage.Loads ? featured.IfAlive() ?? house : house;
        foreach (var tune in tunes)
        {
            tune.Muted = tune != heard;
        }
    }
}
