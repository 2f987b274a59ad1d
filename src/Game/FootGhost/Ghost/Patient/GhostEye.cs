namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>One eye. Its iris follows the pointer, and its lid hangs for as long as it is sore.</summary>
public sealed class GhostEye : Component
{
    private const float GazeReach = 0.15f;
    private const float GazePerUnit = 0.08f;
    private const float GazeEasing = 0.2f;

    /// <summary>Shows the sore eye, the closed lid or the healed eye.</summary>
    public required SpriteView White { get; init; }

    public required SceneObject Iris { get; init; }

    public required SceneObject HeavyLid { get; init; }

    public required SceneObject Lashes { get; init; }

    /// <summary>Stands in for the whole eye while an expression shuts it.</summary>
    public required SpriteView Shut { get; init; }

    public required Sprite Sore { get; init; }

    public required Sprite Healed { get; init; }

    public void Pose(Sprite? shut, bool staring)
    {
        Shut.Sprite = shut;
        White.Owner.Active = shut is null;
        Iris.Active = White.Sprite == Sore || White.Sprite == Healed;
        HeavyLid.Active = White.Sprite == Sore && !staring;
        Lashes.Active = White.Sprite == Healed;

        var gaze = Owner.ToLocal(Pointer.World) * GazePerUnit;
        gaze *= GazeReach / MathF.Max(GazeReach, gaze.Length());
        Iris.LocalPosition = Vector2.Lerp(Iris.LocalPosition, gaze, GazeEasing);
    }
}
