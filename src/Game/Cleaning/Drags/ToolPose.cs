namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>A tool's sprite at the size and tilt at which a step shows it.</summary>
public sealed record ToolPose(Sprite Sprite, float Scale, float Angle = 0)
{
    /// <summary>From the pivot to the working tip.</summary>
    public Vector2 TipOffset => TipAt(Angle);

    public Box Extent => Sprite.Bounds.Transformed(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)));

    public Vector2 TipAt(float angle) => (Sprite.Point("tip") * Scale).Rotated(angle);

    public SceneObject AddTo(SceneObject parent, string? name = null) => parent.Add(Sprite, name).At(0, 0).Scaled(Scale).Turned(Angle);

    /// <summary>Adds the tool with a box to grab it by, wide enough for a finger however thin the tool is.</summary>
    public SceneObject AddGrabbable(SceneObject parent, string name) => AddTo(parent, name).On(SortingLayer.Tools)
        .WithBox(MathF.Max(Sprite.Bounds.Width, 1.1f), MathF.Max(Sprite.Bounds.Height, 1.1f), Sprite.Bounds.Centre);
}
