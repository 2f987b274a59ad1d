namespace CalmClinic.Game.Common.Tools;

/// <summary>Tools move to fixed local positions; a rig is the parent that makes those fall where the picture needs them.</summary>
public static class RigLayout
{
    /// <summary>Adds a parent placed so that its point <paramref name="local"/> lies on <paramref name="at"/>.</summary>
    public static SceneObject AddRig(this SceneObject parent, Vector2 at, Vector2 local = default) => parent.Add("Rig").At(at - local);
}
