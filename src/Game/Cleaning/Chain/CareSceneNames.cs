using CalmClinic.Game.Shell;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>The chain's scenes: three that are played as a loop, and its start screen.</summary>
public static class CareSceneNames
{
    public const string Cleaning = SceneNames.Cleaning;
    public const string Mixing = "mixingIngredients";
    public const string Lips = "lip_treatment";
    public const string Splash = "Splash";
}
