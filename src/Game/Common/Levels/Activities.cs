namespace CalmClinic.Game.Common.Levels;

/// <summary>A level: its activities in playing order, and the scene objects that are switched on as it starts.</summary>
public record Activities(IReadOnlyList<Activity> activityIndex, IReadOnlyList<SceneObject> Items);
