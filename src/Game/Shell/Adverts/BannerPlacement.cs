namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The edge of the screen at which a banner is created.</summary>
public enum BannerPlacement
{
    Top,
    Bottom,
}
