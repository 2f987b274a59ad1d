/*
 * Names the hints that callers ask IndicationManager for and that HintPlaces gives a start and an
 * end. The manager's lookup compares the strings exactly, and an id it cannot find yields a blank
 * place at zero instead of an error. A new id therefore needs its entry in HintPlaces.All too. The
 * same text also becomes the name of the spawned hand.
 */
namespace CalmClinic.Game.Face.Indications;

/// <summary>The names of the hand's places.</summary>
public static class HintIds
{
    public const string Tweezer = "Tweezer";
    public const string Tray = "Tray";
    public const string Tissue = "Tissue";
    /// <summary>
    /// Announced for the face's wounds and for the nose's alike, and shown from the tube's rest,
    /// not on a wound.
    /// </summary>
    public const string RepairGlue = "Repair Glue";
    public const string Soap = "Soap";
    public const string Shower = "Shower";
    public const string PimpleRemoval = "Pimple Removal";
    public const string FaceHoleTool = "Face Hole Tool";
    public const string FaceHoleToolPus = "Face Hole Tool Pus";
    public const string TweezerFaceHair = "Tweezer Face Hair";
    public const string TweezerFacePimple = "Tweezer Face-Pimple";
    public const string TweezerFacePimpleRepairGlue = "Tweezer Face-Pimple-Repair-Glue";
    public const string FaceRepairGlueBlackHead = "Face Repair Glue Black Head";
    public const string TissueFaceBlackHeadRepairGlue = "Tissue Face Black Head Repair Glue";
    public const string TissueFacePusRepairGlue = "Tissue Face Pus Repair Glue";
    public const string FacePimpleRemovalBlackHead = "Face Pimple Removal Black-Head";
    public const string FaceInjuryRepairGlue = "Face-Injury-Repair-Glue";
    public const string PimpleRemovalFaceChickenPop = "Pimple-Removal-Face-Chicken-Pop";
    public const string NoseOtherItems = "Nose Other Items";
    public const string NoseMask = "Nose Mask";
    public const string NoseMaskTool = "Nose Mask Tool";
    public const string LipInjury = "Lip-Injury";
    public const string LipMaskTool = "Lip-Mask tool";
    public const string ToothPaste = "Tooth Paste";
    public const string ToothBrush = "Tooth Brush";
    public const string SoapDust = "Soap Dust";
    /// <summary>
    /// The lower-case word is part of the key, since the lookup is case-sensitive.
    /// </summary>
    public const string ShowerDust = "Shower dust";
    public const string TissueDust = "Tissue Dust";
    public const string DirtyHairSpider = "Dirty-Hair-Spider";
    public const string DirtyHairSpiderCleaner = "Dirty-Hair-Spider-Cleaner";
    public const string EyeTrimmer = "Eye-Trimmer";
    public const string EyeBrownTrimmer = "Eye-Brown-Trimmer";
    /// <summary>
    /// Ends on the armed tuft, while EyeLashTool starts at the wand's rest. EyeLashesDrag plays it
    /// only while its stored flag is unset.
    /// </summary>
    public const string EyeLash = "Eye-Lash";
    public const string EyeLashTool = "Eye-Lash-Tool";
    public const string EyeLens = "Eye-Lens";
    public const string EyeDustSoap = "Eye-Dust-Soap";
    public const string FaceMaskBowl = "Face-Mask-Bowl";
    public const string FaceMaskBrush = "Face-Mask-Brush";
    public const string FaceMaskBrushDrag = "Face-Mask-Brush-Drag";
    public const string FaceMaskCleaner = "Face-Mask-Cleaner";
}
