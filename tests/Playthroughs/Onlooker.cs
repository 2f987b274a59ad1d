namespace CalmClinic.Playthroughs;

/// <summary>Watches a run, to draw or measure it. This one only lets it go by.</summary>
public class Onlooker
{
    /// <summary>A game is about to load its first scene.</summary>
    public virtual void GameStarting(World world)
    {
    }

    /// <summary>Takes one step of the game.</summary>
    public virtual void Step(World world) => world.Step();

    /// <summary>The route has begun a named stretch of play.</summary>
    public virtual void Chapter(string label)
    {
    }

    /// <summary>The route has reached its level.</summary>
    public virtual void Arrived(World world)
    {
    }
}
