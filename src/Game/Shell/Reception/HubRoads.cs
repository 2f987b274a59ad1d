namespace CalmClinic.Game.Shell.Reception;

/// <summary>The names of the hub and of the scenes that it leads to.</summary>
public static class HubRoads
{
    public const string Reception = "ReceptionScene";
    public const string Makeover = "FemaleGirlMakeUp";
    public const string Face = "Face_ASMR";
    public const string Hand = "Hand-ASMR";
    public const string Foot = "Foot_Asmr";
    public const string Cleaning = "Cleaning_Scene";
    public const string Ghost = "Ghost_Asmr";
    public const string MemoryMatch = "MemoryMatch";
    public const string WaterSort = "Water Sort Activity";
    public const string WaterSortMenu = "WaterSortMenu";
}
