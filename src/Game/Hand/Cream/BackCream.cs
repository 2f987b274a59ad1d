namespace CalmClinic.Game.Hand.Cream;

/// <summary>What a tube of the back-hand kind heals.</summary>
public enum BackCream
{
    Marks,
    Scrapes,
    SmallWound,
    LargeWound,
    PalmWound,
}
