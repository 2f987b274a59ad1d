/*
 * Keeps the treatments' objects for the life of the runner and picks the method that starts each
 * kind. CheckOrlOadNextActivity hands the next entry of the level's list to LoadNextActivity,
 * which finds its starter and runs it. The treatments then reach their scene records, rounds and
 * glue chains through the properties here. Rounds and chains are built on first use and kept, so
 * the counters that GameManager exposes read the same instances that the treatments advance.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.BlackHeads;
using CalmClinic.Game.Face.BlackHeads.Nose;
using CalmClinic.Game.Face.Brushing;
using CalmClinic.Game.Face.ChickenPops;
using CalmClinic.Game.Face.ChickenPops.FaceMask;
using CalmClinic.Game.Face.DirtyHair;
using CalmClinic.Game.Face.DirtyHair.HairWash;
using CalmClinic.Game.Face.Eyebrows;
using CalmClinic.Game.Face.EyeWash;
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Injuries;
using CalmClinic.Game.Face.Lashes;
using CalmClinic.Game.Face.Lenses;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.NoseStrip;
using CalmClinic.Game.Face.Pimples;
using CalmClinic.Game.Face.Pimples.Nose;
using CalmClinic.Game.Face.Pus;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.RedHairs;
using CalmClinic.Game.Face.SoreLips;
using CalmClinic.Game.Face.SwollenEye;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.Managers;

// What the activities keep on the runner: their objects, their steps and their progress.
public sealed partial class GameManager
{
    /// <summary>
    /// These are used here just to supply starters, so they stay private. Managers that other
    /// classes call, such as _eyeLashesManager with its FinishTuft, are public properties below.
    /// </summary>
    private readonly FaceHairManager _faceHairManager = new();
    private readonly FacePimpleManager _facePimpleManager = new();
    private readonly EyeLensBoxManager _eyeLensBoxManager = new();
    private readonly EyeBrownCleaningActivity _eyeBrownCleaningActivity = new();
    private readonly EyeSwellRewardManager _eyeSwellRewardManager = new();
    private readonly LipsToothBrushManager _lipsToothBrushManager = new();
    private readonly NoseMaskManager _noseMaskManager = new();
    private readonly NoseInjuryManager _noseInjuryManager = new();
    private readonly NoseBlackHeadManager _noseBlackHeadManager = new();
    private readonly NosePimpleManager _nosePimpleManager = new();

    /// <summary>
    /// The five records must be set in the object initialiser that creates the runner. The rounds
    /// and chains below read them.
    /// </summary>
    public required FaceActivities faceActivities { get; init; }

    public required EyeActivities eyeActivities { get; init; }

    public required NoseActivities noseActivities { get; init; }

    public required LipsActivities lipsActivities { get; init; }

    public required HairActivities hairActivities { get; init; }

    public Pulse Pulse { get; } = new();

    /// <summary>
    /// Built on first use because a property initialiser cannot read the records, which are set
    /// only after construction. Later reads return the same object, so the chains keep their
    /// counts.
    /// </summary>
    public GlueChains Glue => field ??= new(faceActivities, noseActivities);

    /// <summary>
    /// The face and the nose share PimpleRound and differ in what is passed in: the records, and a
    /// pair of methods that add and remove the tweezer's trigger. Both methods of a pair must
    /// belong to the same part of the face, or a trigger that was added would not be the one
    /// removed.
    /// </summary>
    public PimpleRound FacePimples => field ??= new(
        faceActivities.facePimpleActivityData,
        new(
            AddFacePimpleScriptData.AddFaceTweezerTriggerActivity,
            AddFacePimpleScriptData.DestroyFaceTweezerTriggerActivity))
    { Pulses = true };

    /// <summary>
    /// A separate instance from the face's, so the two counts do not mix. Pulses is left at its
    /// default here.
    /// </summary>
    public PimpleRound NosePimples => field ??= new(
        noseActivities.nosePimpleActivityData,
        new(
            FaceNosePimpleScriptData.AddNoseTweezerTriggerActivity,
            FaceNosePimpleScriptData.DestroyNoseTweezerTriggerActivity));

    /// <summary>
    /// Takes two add-and-remove pairs in a fixed order: first the trigger for the black heads, then
    /// the one for the tray.
    /// </summary>
    public BlackHeadRound FaceBlackHeads => field ??= new(
        faceActivities.faceBlackHeadPimpleRemovalActivityData,
        new(
            AddFaceBlackHeadScriptDataController.AddFaceBlackHeadTriggerActivity,
            AddFaceBlackHeadScriptDataController.DestroyFaceBlackHeadTriggerActivity),
        new(
            AddFaceBlackHeadScriptDataController.AddFaceBlackHeadTrayTriggerActivity,
            AddFaceBlackHeadScriptDataController.DestroyFaceBlackHeadTrayTriggerActivity));

    /// <summary>
    /// The same mechanism over the nose's records. counterForNoseBlackHead reads this instance and
    /// counterForBlackHead the face's.
    /// </summary>
    public BlackHeadRound NoseBlackHeads => field ??= new(
        noseActivities.noseBlackHeadPimpleRemovalActivityData,
        new(
            FaceNoseBlackHeadScriptData.AddNoseBlackHeadTriggerActivity,
            FaceNoseBlackHeadScriptData.DestroyNoseBlackHeadTriggerActivity),
        new(
            FaceNoseBlackHeadScriptData.AddNoseBlackHeadTrayTriggerActivity,
            FaceNoseBlackHeadScriptData.DestroyNoseBlackHeadTrayTriggerActivity));

    /// <summary>
    /// From here on the objects need none of the records to be built, so they are created with the
    /// runner. Being get-only, they are not replaced between activities, and any state they hold
    /// carries on.
    /// </summary>
    public FaceClassManager FaceClassManager { get; } = new();

    public Washing.FaceDustActivity faceDustActivity { get; } = new();

    public FaceDustShowerActivity FaceDustShowerActivity { get; } = new();

    public FaceBlackHeadManager FaceBlackHeadManager { get; } = new();

    public FaceInjuryManager FaceInjuryManager { get; } = new();

    public EyeDustManager EyeDustManager { get; } = new();

    public EyeDustActivity eyeDustActivity { get; } = new();

    public FaceChickenPopsMaskActivity faceChickenPopsMaskActivity { get; } = new();

    public HairDustActivity hairDustActivity { get; } = new();

    public FacePusManager FacePusManager { get; } = new();

    public FaceChickenPopsManager _faceChickenPopsManager { get; } = new();

    public FaceChickenPopsMaskManager FaceChickenPopsMaskManager { get; } = new();

    public FaceChickenPopsShowerActivity FaceChickenPopsShowerActivity { get; } = new();

    public EyeDustShowerActivity EyeDustShowerActivity { get; } = new();

    public EyeLashesManager _eyeLashesManager { get; } = new();

    public LipsInjuryManager _lipsInjuryManager { get; } = new();

    public DirtyHairManager _dirtyHairManager { get; } = new();

    public DirtyHairCleaningManager DirtyHairCleaningManager { get; } = new();

    /// <summary>
    /// Holds the shower step for the hair, as its type tells, and not one for the nose.
    /// </summary>
    public HairDustShowerActivity NoseDustShowerActivity { get; } = new();

    public HairDustTissueActivity HairDustTissueActivity { get; } = new();

    public HairDustSeasorActivity HairDustSeasorActivity { get; } = new();

    /// <summary>Whether the eye soap or the mask brush has anything on it to spread. Nothing clears it.</summary>
    public bool isFaceMaskPour { get; set; }

    /// <summary>
    /// Takes a single kind. The caller raises _activityCounter only after this returns, so a
    /// starter still sees its own index there: 0 for the first activity. A kind without a starter
    /// does nothing here, yet the caller counts it as started.
    /// </summary>
    public void LoadNextActivity(Face_Activities activities) => StarterOf(activities)?.Invoke();

    /// <summary>
    /// Returns the method without running it. Some eye and nose starters bear the face's method
    /// names, such as EyeDustManager.StartFaceDustSoapActivity, so the object before the dot tells
    /// which treatment begins. Keep the cases in step with ActivityManager.RootOf, which shows what
    /// is treated here.
    /// </summary>
    private Action? StarterOf(Face_Activities activity) => activity switch
    {
        Face_Activities.FaceDustActivity => FaceClassManager.StartFaceDustSoapActivity,
        Face_Activities.FaceHairRedDotActivity => _faceHairManager.StartFaceHairActivity,
        Face_Activities.FaceBlackHeadActivity => FaceBlackHeadManager.StartFaceBlackHeadActivity,
        Face_Activities.FacePimpleActivity => _facePimpleManager.StartFacePimpleActivity,
        Face_Activities.FacePusActivity => FacePusManager.StartFacePusActivity,
        Face_Activities.FaceInjuryRepairGlueActivity => FaceInjuryManager.StartFaceInjuryActivity,
        Face_Activities.FaceChickenPopActivity => _faceChickenPopsManager.StartFaceChickenPopsActivity,
        Face_Activities.HairDirtyActivity => _dirtyHairManager.StartDirtyHairActivity,
        Face_Activities.EyeLenRewardedActivity => _eyeLensBoxManager.StartEyeLensActivity,
        Face_Activities.EyeDustActivity => EyeDustManager.StartFaceDustSoapActivity,
        Face_Activities.EyeBrownActivity => _eyeBrownCleaningActivity.StartEyeBrownCleaningActivity,
        Face_Activities.EyeLashesActivity => _eyeLashesManager.StartEyeLashActivity,
        Face_Activities.EyeChangeRewardedActivity => _eyeSwellRewardManager.StartEyeSwellRewardActivity,
        Face_Activities.LipsInjuryActivity => _lipsInjuryManager.StartLipsInjuryActivity,
        Face_Activities.LipsWithTeethActivity => _lipsToothBrushManager.StartToothBrushActivity,
        Face_Activities.NoseMaskActivity => _noseMaskManager.StartNoseMaskActivity,
        Face_Activities.NoseRepairGlueActivity => _noseInjuryManager.StartFaceInjuryActivity,
        Face_Activities.NoseBlackHeadActivity => _noseBlackHeadManager.StartFaceBlackHeadActivity,
        Face_Activities.NosePimpleActivity => _nosePimpleManager.StartFacePimpleActivity,
        _ => null,
    };
}
