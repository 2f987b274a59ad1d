namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>The objects of a blackhead activity, which are the same on either side of the hand.</summary>
public sealed record BlackheadParts(SceneObject Root, SceneObject Extractor, SceneObject Plucker, SceneObject Tray, Func<SceneObject> Plug)
{
    public required SceneObject DragHint { get; init; }

    public required SceneObject HoldHint { get; init; }

    public required SceneObject TrayHint { get; init; }
}
