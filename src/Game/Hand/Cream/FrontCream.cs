namespace CalmClinic.Game.Hand.Cream;

/// <summary>What a tube of the front-hand kind heals.</summary>
public enum FrontCream
{
    Marks,
    WormHoles,
    Sung,
    Glass,
}
