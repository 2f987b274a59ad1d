namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>Something that is poured into the remedy, with its local places on the table and over the bowl.</summary>
public sealed record Ingredient(SceneObject Vessel, Vector2 DefaultPosition, Vector2 MovePosition)
{
    public float DefaultRotation { get; init; }

    /// <summary>The angle at which it pours.</summary>
    public float SwipeRotation { get; init; }

    /// <summary>The layer that it makes in the bowl.</summary>
    public required SceneObject Mixture { get; init; }

    public float MixtureScale { get; init; } = 1;

    public required SceneObject Stream { get; init; }

    public required SceneObject TapIndication { get; init; }

    public required SceneObject SwipeIndication { get; init; }

    /// <summary>The emptied vessel, if that is another picture.</summary>
    public Sprite? Empty { get; init; }

    /// <summary>The contents, if they lie in the vessel and shrink as they are poured.</summary>
    public SceneObject? Contents { get; init; }
}
