namespace CalmClinic.Engine.Rendering;

/// <summary>
/// The ways in which a renderer spares work by reusing what it drew or made before. Each claims that the screen looks as if it had
/// been drawn plainly; a renderer with <see cref="None"/> draws every frame plainly, from nothing, to hold the others to that.
/// </summary>
[Flags]
public enum Shortcuts
{
    /// <summary>Every frame is drawn from the scene alone: every raster made afresh, every line and mask inked anew.</summary>
    None = 0,

    /// <summary>The plain visuals at the back, once settled, are kept as one picture.</summary>
    Backdrop = 1,

    /// <summary>Tinted drawings go as sprites of an atlas, so that neighbours in other colours are drawn in one go.</summary>
    TintAtlas = 2,

    /// <summary>Lines and the sprites of large masks stay inked on a sheet, and only what is new is added to it.</summary>
    InkSheets = 4,

    /// <summary>Rasters are kept from frame to frame, and one that is seen exactly as before is drawn on whole pixels.</summary>
    KeptRasters = 8,

    /// <summary>A large raster long at rest far smaller than itself is made again at the size seen.</summary>
    ShrunkRasters = 16,

    /// <summary>What a full-screen cover hides is not drawn at all.</summary>
    HiddenUnderCover = 32,

    All = Backdrop | TintAtlas | InkSheets | KeptRasters | ShrunkRasters | HiddenUnderCover,
}
