namespace CalmClinic.Game.Studio.Tasks;

/// <summary>A group of targets. Their colliders are a task's checkpoints.</summary>
public sealed record EffectedItems(IReadOnlyList<SceneObject> subItems);
