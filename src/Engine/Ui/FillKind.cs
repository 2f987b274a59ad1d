namespace CalmClinic.Engine.Ui;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
