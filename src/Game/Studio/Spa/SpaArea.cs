namespace CalmClinic.Game.Studio.Spa;

/// <summary>The spa's treatment areas, in the order of its task lists.</summary>
public enum SpaArea
{
    Face,
    Leg,
    Hand,
    Back,
}
