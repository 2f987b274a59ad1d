namespace CalmClinic.Game.Face.DirtyHair;

/// <summary>What a tool's touch means while the hair is being cleared.</summary>
public enum HairStage
{
    Trash,
    Tray,
    InsectKiller,
}
