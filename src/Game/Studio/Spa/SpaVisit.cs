namespace CalmClinic.Game.Studio.Spa;

/// <summary>The area that the spa is to open, and those finished since the game started.</summary>
public sealed class SpaVisit
{
    public static SpaVisit Current => PerGame<SpaVisit>.Value;

    public SpaArea SelectedSpa { get; set; }

    public HashSet<SpaArea> Done { get; } = [];
}
