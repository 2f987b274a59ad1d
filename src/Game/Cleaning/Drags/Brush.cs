namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>How a stroke tool marks: the mask and width of its strokes, and the side of the square that touches checkpoints.</summary>
public sealed record Brush(Mask Mask, float Width, float Reach, float Softness = 0.3f);
