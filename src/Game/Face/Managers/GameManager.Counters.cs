using CalmClinic.Game.Face.DirtyHair;
using CalmClinic.Game.Face.SoreLips;

namespace CalmClinic.Game.Face.Managers;

// What the activities count and which stage they are at. Where twin activities share a round or a glue chain, the count is that
// mechanism's, under the name the face scene has always used for it. All start at 0 with the scene and keep their last values.
public sealed partial class GameManager
{
    /// <summary>0 before the red hair is touched, 1 while the tweezer holds it, 2 once it lies on the tray.</summary>
    public int counterForHairRemovalActivity { get; set; }

    public int counterForBlackHead => FaceBlackHeads.Counter;

    public int counterForBlackHeadRepairGlue => Glue.BlackHead.Counter;

    /// <summary>0 while a pimple is wanted, 1 while the tray is.</summary>
    public int counterForFacePimpleActivity => FacePimples.IsTrayWanted ? 1 : 0;

    public int counterForFacePimple => FacePimples.Counter;

    public int counterForPimpleRepairGlue => Glue.Pimple.Counter;

    /// <summary>The pimple in play.</summary>
    public int counterForFacePusPimpleRemoval { get; set; }

    /// <summary>How many of its two smears have been wiped.</summary>
    public int counterForFacePusTissue { get; set; }

    public int counterForFacePusRepairGlue => Glue.Pus.Counter;

    public int counterForFaceInjuryRepairGlue => Glue.Injury.Counter;

    /// <summary>The pop in play, and later the number of marks wiped.</summary>
    public int counterForFaceChickenPops { get; set; }

    /// <summary>The tuft in play.</summary>
    public int counterForEyeLashes { get; set; }

    public int counterForNoseBlackHead => NoseBlackHeads.Counter;

    /// <summary>0 while a pimple is wanted, 1 while the tray is.</summary>
    public int counterForNosePimpleActivity => NosePimples.IsTrayWanted ? 1 : 0;

    public int counterForNosePimple => NosePimples.Counter;

    public int counterForNosePimpleRepairGlue => Glue.NosePimple.Counter;

    public int counterForNoseBlackHeadRepairGlue => Glue.NoseBlackHead.Counter;

    public int counterForLipsInjury { get; set; }

    public int counterForHairDirtyItems { get; set; }

    public int counterForDirtyHairInsect { get; set; }

    public int counterForDirtyHairFadingItems { get; set; }

    /// <summary>Which stage of the lips injury the tweezer is in: the lips, the tray or the lips mask.</summary>
    public LipsStage triggerDetectionId { get; set; }

    /// <summary>Which stage of the dirty hair the tools are in: the trash, the tray or the insect killer.</summary>
    public HairStage hairTriggerDetectionId { get; set; }
}
