/*
 * Holds the fixed list of treatments from which the menu builds its cards. The place in the list
 * is what counts as progress: cards compare it with LevelProgress.Finished, and it is stored as
 * the level index, so inserting or moving an entry changes which treatments appear as done.
 * LevelNo is separate, the number handed to the treatment's own scene.
 */
namespace CalmClinic.Game.Shell.Menu;

/// <summary>A treatment as the menu shows it: its picture is named after its kind and number, with one of its tools beside it.</summary>
public sealed record MenuLevel(SceneName Kind, int LevelNo, string Title, string? Tool = null)
{
    /// <summary>In playing order. A level's index is its place here, counted from 1.</summary>
    public static IReadOnlyList<MenuLevel> All { get; } =
    [
        new(SceneName.Face_ASMR, 0, "Fresh Face", "sponge"),
        new(SceneName.Hand_ASMR, 0, "Hand Wash", "soap"),
        new(SceneName.Foot_Asmr, 0, "Foot Bath", "shower"),
        new(SceneName.Face_ASMR, 1, "Clear Skin", "extractor"),
        new(SceneName.Hand_ASMR, 1, "Wrigglers", "tweezer-open"),
        new(SceneName.Cleaning_Scene, 0, "Pamper Day", "dropper-bottle"),
        new(SceneName.Foot_Asmr, 1, "Sore Toe", "plaster"),
        new(SceneName.Face_ASMR, 2, "Bright Eyes", "dropper"),
        new(SceneName.Hand_ASMR, 2, "Grazed Hand", "cream-tube"),
        new(SceneName.Foot_Asmr, 2, "Corn Care", "bandage-roll"),
        new(SceneName.Face_ASMR, 3, "Big Smile", "gel-tube"),
        new(SceneName.Hand_ASMR, 3, "Smooth Palm", "needle"),
        new(SceneName.Foot_Asmr, 3, "Splinters", "tweezer-open"),
        new(SceneName.Face_ASMR, 4, "Spot Check", "cotton-bud"),
        new(SceneName.Hand_ASMR, 4, "Ring Rescue", "bandage-roll"),
        new(SceneName.Foot_Asmr, 4, "Patch Up", "cream-tube"),
        new(SceneName.Face_ASMR, 5, "Hair Rescue", "shower"),
        new(SceneName.Hand_ASMR, 5, "Itchy Palm", "gel-tube"),
        new(SceneName.Foot_Asmr, 5, "Deep Clean", "spray-bottle"),
        new(SceneName.Hand_ASMR, 6, "Nail Repair", "nail-cutter"),
        new(SceneName.Foot_Asmr, 6, "Happy Feet", "bandage-roll"),
        new(SceneName.Hand_ASMR, 7, "Manicure"),
    ];

    /// <summary>
    /// Face_ASMR with number 2 gives "face-2", which must be the name of a picture in the menu's
    /// art. The one other kind in the list, Cleaning_Scene, falls through to "care".
    /// </summary>
    public string Picture => Kind switch
    {
        SceneName.Face_ASMR => $"face-{LevelNo}",
        SceneName.Hand_ASMR => $"hand-{LevelNo}",
        SceneName.Foot_Asmr => $"foot-{LevelNo}",
        _ => "care",
    };
}
