namespace CalmClinic.Engine.Input;

/// <summary>A finger, or the held mouse button, in this step. Positions are logical pixels.</summary>
/// <param name="Id">The lowest number that was free when the touch began.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved in this step.</param>
/// <param name="Phase">What it did in this step.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public Vector2 World => Pointer.ToWorld(Position);

    /// <summary>The device's own name for the finger.</summary>
    internal long Source { get; init; }
}
