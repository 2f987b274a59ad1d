namespace CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;

/// <summary>What a stroke does on an <see cref="OlvennMasking"/>. Only the brush, shapes and line modes paint.</summary>
public enum DrawMode
{
    Brush,
    Shapes,
    Fill,
    Pattern,
    Line,
    Eraser,
}
