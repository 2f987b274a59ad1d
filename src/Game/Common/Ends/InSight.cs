namespace CalmClinic.Game.Common.Ends;

/// <summary>Each item must end in sight: a short nail, a bandage put on, a wound layer at its healed stage.</summary>
public sealed record InSight(string What, IReadOnlyList<SceneObject> Items) : EndState(What)
{
    /// <summary>The share of the items that must be in sight; below 1 where a few may be missed, as by a soap.</summary>
    public float Share { get; init; } = 1;

    public override bool Lasting => false;
}
