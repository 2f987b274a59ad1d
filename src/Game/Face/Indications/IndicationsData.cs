namespace CalmClinic.Game.Face.Indications;

/// <summary>One place where the hand shows a move.</summary>
public sealed record IndicationsData(string id, Vector2 startPosition, Vector2 endPosition, float rotation = 0)
{
    /// <summary>For a hint that serves several targets: the positions are measured from this point as it is then.</summary>
    public Func<Vector2>? Origin { get; init; }
}
