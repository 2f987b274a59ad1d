namespace CalmClinic.Game.Face.SoreLips;

/// <summary>What a tool's touch means while the lips are being treated.</summary>
public enum LipsStage
{
    Lips,
    Tray,
    LipsMask,
}
