/*
 * Loads art sets by folder, from which callers pick a sprite by key, as in Ailments["spider"]; the
 * tools come from the common folder.
 */
namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>The picture files of the foot scene.</summary>
public static class FootArt
{
    public static Art Room => Art.Load("foot/room");

    public static Art Ailments => Art.Load("foot/ailments");

    public static Art Wounds => Art.Load("foot/wounds");

    public static Art Dressings => Art.Load("foot/dressings");

    public static Art Tools => Art.Load("common/tools");
}
