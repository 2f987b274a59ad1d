using CalmClinic.Game.Face.BlackHeads.Dropping;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>Waits on the tray for the dirt of a nose black head.</summary>
public sealed class NoseBlackHeadTrayDetection : FaceBlackHeadTrayDetection
{
    protected override FAceBlackHeadTrayDetection Drop => new NoseBlackHeadTrayDetection1();
}
