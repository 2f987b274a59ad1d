namespace CalmClinic.Game.Shell.Menu;

/// <summary>The kinds of level that the menu offers.</summary>
public enum SceneName
{
    Cleaning_Scene,
    Face_ASMR,
    Hand_ASMR,
    Foot_Asmr,
    Lip_Art,
    Nail_Art,
    Eye_Art,
    Make_Up_Art,
}
