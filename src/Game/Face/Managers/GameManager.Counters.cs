namespace CalmClinic.Game.Face.Managers;

// Each activity counts its progress on the round or chain that it shares with its twin; here those counts go by the names that
// the face scene has always used for them. They start at 0 with the scene and keep their last values.
public sealed partial class GameManager
{
    /// <summary>0 before the red hair is touched, 1 while the tweezer holds it, 2 once it lies on the tray.</summary>
    public int counterForHairRemovalActivity => FaceHairManager.counterForHairRemovalActivity;

    public int counterForBlackHead => FaceBlackHeads.Counter;

    public int counterForBlackHeadRepairGlue => Glue.BlackHead.Counter;

    /// <summary>0 while a pimple is wanted, 1 while the tray is.</summary>
    public int counterForFacePimpleActivity => FacePimples.IsTrayWanted ? 1 : 0;

    public int counterForFacePimple => FacePimples.Counter;

    public int counterForPimpleRepairGlue => Glue.Pimple.Counter;

    public int counterForFacePusPimpleRemoval => FacePusManager.counterForFacePusPimpleRemoval;

    public int counterForFacePusTissue => FacePusManager.counterForFacePusTissue;

    public int counterForFacePusRepairGlue => Glue.Pus.Counter;

    public int counterForFaceInjuryRepairGlue => Glue.Injury.Counter;

    public int counterForFaceChickenPops => FaceChickenPopsManager.counterForFaceChickenPops;

    public int counterForEyeLashes => EyeLashesManager.counterForEyeLashes;

    public int counterForNoseBlackHead => NoseBlackHeads.Counter;

    /// <summary>0 while a pimple is wanted, 1 while the tray is.</summary>
    public int counterForNosePimpleActivity => NosePimples.IsTrayWanted ? 1 : 0;

    public int counterForNosePimple => NosePimples.Counter;

    public int counterForNosePimpleRepairGlue => Glue.NosePimple.Counter;

    public int counterForNoseBlackHeadRepairGlue => Glue.NoseBlackHead.Counter;

    public int counterForLipsInjury => LipsInjuryManager.counterForLipsInjury;

    public int counterForHairDirtyItems => DirtyHairManager.counterForHairDirtyItems;

    public int counterForDirtyHairInsect => DirtyHairManager.counterForDirtyHairInsect;

    public int counterForDirtyHairFadingItems => DirtyHairManager.counterForDirtyHairFadingItems;
}
