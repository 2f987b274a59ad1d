namespace CalmClinic.Engine.Scenes;

/// <summary>
/// A scene of the game. <paramref name="Build"/> lays its objects out under the root; they start running when it returns.
/// </summary>
public sealed record SceneEntry(int Index, string Name, Action<SceneObject> Build);
