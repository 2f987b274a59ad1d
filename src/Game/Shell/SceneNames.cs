/*
 * Holds the names under which scenes are registered and opened: ReceptionScene, for one, gives
 * Reception to its SceneEntry, and MainMenuUI passes Makeover to OpenMiniGame.
 */
namespace CalmClinic.Game.Shell;

/// <summary>The scenes that the shell opens, and that areas return to.</summary>
public static class SceneNames
{
    public const string StartUp = "StartUp";
    public const string Intro = "Intro";
    public const string MainMenu = "MainMenu";
    /// <summary>
    /// HubRoads spells out this name again, as it does those of the treatments, the makeover, the
    /// memory match and the water sort, so a change here must be made there too.
    /// </summary>
    public const string Reception = "ReceptionScene";
    public const string Street = "Scene1 Girl walking in street";
    public const string Face = "Face_ASMR";
    public const string Hand = "Hand-ASMR";
    public const string Foot = "Foot_Asmr";
    public const string Cleaning = "Cleaning_Scene";
    public const string Makeover = "FemaleGirlMakeUp";
    public const string Ghost = "Ghost_Asmr";
    public const string MemoryMatch = "MemoryMatch";
    public const string WaterSort = "Water Sort Activity";
    public const string WaterSortMenu = "WaterSortMenu";
    public const string LipArt = "1.0.LipsGamePlay_Painting";
    public const string EyeArt = "EyeArt";
    public const string NailArt = "NailArt";
    public const string MakeupDressUp = "MakeupDressUp";
    public const string Salon = "0.0.MainMenu";
}
