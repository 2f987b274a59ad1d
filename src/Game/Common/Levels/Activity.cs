namespace CalmClinic.Game.Common.Levels;

/// <summary>One step of a level: the template that holds its controllers, tools and tray.</summary>
public record Activity(Func<SceneObject> activity);
