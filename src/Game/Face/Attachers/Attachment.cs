namespace CalmClinic.Game.Face.Attachers;

/// <summary>An attacher's two operations, for a mechanism that serves several treatments.</summary>
public sealed record Attachment(Action<SceneObject> Add, Action<SceneObject> Destroy);
