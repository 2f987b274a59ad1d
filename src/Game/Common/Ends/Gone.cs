namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must end out of sight: hidden, destroyed, faded out, shrunk away, or lying in a tray's slot. The items are taken
/// as they are when this is made, since one that is picked up leaves its parent.
/// </summary>
public sealed record Gone(string What, IReadOnlyList<SceneObject> Items) : EndState(What);
