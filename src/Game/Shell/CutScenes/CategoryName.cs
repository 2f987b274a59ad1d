namespace CalmClinic.Game.Shell.CutScenes;

/// <summary>The kind of treatment that a cut scene leads to.</summary>
public enum CategoryName
{
    Face,
    Hand,
    Foot,
    Hair,
}
