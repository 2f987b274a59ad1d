namespace CalmClinic.Game.Common.Tools;

/// <summary>Tells a <see cref="Motion"/> from the pointer's movement.</summary>
public static class Motions
{
    extension(Motion motion)
    {
        /// <summary>Whether the pointer, held or not, moved that way in this step.</summary>
        public bool IsUnderWay => motion switch
        {
            Motion.Right => Pointer.Delta.X > 0,
            Motion.Left => Pointer.Delta.X < 0,
            Motion.Up => Pointer.Delta.Y > 0,
            Motion.Down => Pointer.Delta.Y < 0,
            Motion.Sideways => Pointer.Delta.X != 0,
            Motion.Vertical => Pointer.Delta.Y != 0,
            Motion.Any => Pointer.Moved,
            Motion.Diagonal => Pointer.Delta is { X: not 0, Y: not 0 },
            Motion.RightOrVertical => Pointer.Delta is { X: > 0 } or { Y: not 0 },
            _ => true,
        };
    }
}
