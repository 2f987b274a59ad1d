/*
 * Maps each hint id to the path of the pointing hand, and makes the hand itself. Small factories
 * turn a place into a kind of move: picking a tool up, tapping, sweeping over an area, or rubbing
 * and reaching a target. The first three have fixed coordinates. The last two hold offsets, and
 * find their origin through ArmedTarget each time the hint is played, so one entry serves targets
 * that change.
 */
using CalmClinic.Game.Face.BlackHeads;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Indications;

/// <summary>Where the hand shows each move.</summary>
internal static class HintPlaces
{
    private const float HandScale = 0.72f;

    // Far enough towards the face to show the way, and to uncover the tool.
    private const float Lift = 0.7f;

    /// <summary>
    /// These vectors must stay above All: static initialisers run in textual order, and All would
    /// read zeros from any that came after it.
    /// </summary>
    private static readonly Vector2 Approach = new(0.3f, -0.9f);
    private static readonly Vector2 Poke = new(0.25f, -0.35f);
    private static readonly Vector2 Across = new(0.45f, 0);
    private static readonly Vector2 Cheeks = new(0.12f, 0.3f);
    private static readonly Vector2 Eyes = new(0.12f, 1.1f);
    private static readonly Vector2 Brows = new(0.12f, 2.5f);

    /// <summary>
    /// The lookup takes the first entry with a matching id, so a second entry for the same id would
    /// never be reached.
    /// </summary>
    public static IReadOnlyList<IndicationsData> All { get; } =
    [
        PickUp(HintIds.Tweezer, Tweezer.Rest),
        PickUp(HintIds.PimpleRemoval, BlackHeadRound.pimpleRemovalPosition),
        PickUp(HintIds.FaceHoleTool, FacePlan.LeftRest),
        PickUp(HintIds.EyeLashTool, FacePlan.LeftRest),
        PickUp(HintIds.NoseMaskTool, FacePlan.MiddleRest),
        PickUp(HintIds.LipMaskTool, FacePlan.MiddleRest),
        PickUp(HintIds.DirtyHairSpiderCleaner, FacePlan.LeftRest),
        PickUp(HintIds.Tissue, FacePlan.RightRest),
        PickUp(HintIds.RepairGlue, FacePlan.RightRest),
        PickUp(HintIds.Soap, FacePlan.RightRest),
        PickUp(HintIds.Shower, FacePlan.RightRest),
        PickUp(HintIds.EyeTrimmer, FacePlan.RightRest),
        PickUp(HintIds.FaceMaskCleaner, FacePlan.RightRest),
        new(HintIds.FaceMaskBrush, FacePlan.RightRest, FacePlan.RightRest - Vector2.UnitX),
        new(HintIds.FaceMaskBowl, FacePlan.LeftRest + Vector2.UnitX, FacePlan.LeftRest),
        new(HintIds.Tray, FacePlan.Dish + Vector2.UnitY, FacePlan.Dish),
        Tap(HintIds.ToothPaste, FacePlan.LeftRest),
        PickUp(HintIds.ToothBrush, FacePlan.RightRest),
        Tap(HintIds.EyeLens, FacePlan.Dish),
        Sweep(HintIds.SoapDust, Cheeks),
        Sweep(HintIds.ShowerDust, Cheeks),
        Sweep(HintIds.TissueDust, Cheeks),
        Sweep(HintIds.FaceMaskBrushDrag, Cheeks),
        Sweep(HintIds.EyeDustSoap, Eyes),
        Sweep(HintIds.EyeBrownTrimmer, Brows),
        RubTarget(HintIds.TissueFaceBlackHeadRepairGlue),
        RubTarget(HintIds.TissueFacePusRepairGlue),
        ReachTarget(HintIds.TweezerFaceHair),
        ReachTarget(HintIds.TweezerFacePimple),
        ReachTarget(HintIds.TweezerFacePimpleRepairGlue),
        ReachTarget(HintIds.FaceHoleToolPus),
        ReachTarget(HintIds.FaceRepairGlueBlackHead),
        ReachTarget(HintIds.FacePimpleRemovalBlackHead),
        ReachTarget(HintIds.FaceInjuryRepairGlue),
        ReachTarget(HintIds.PimpleRemovalFaceChickenPop),
        ReachTarget(HintIds.NoseOtherItems),
        ReachTarget(HintIds.NoseMask),
        ReachTarget(HintIds.LipInjury),
        ReachTarget(HintIds.EyeLash),
        ReachTarget(HintIds.DirtyHairSpider),
    ];

    public static SceneObject Hand() => Art.Load("common/hints")["hand"].ToObject().Scaled(HandScale).On(SortingLayer.Hints);

    /// <summary>
    /// Ends at 0.3 of the tool's place plus 0.7 of the mouth's, so the hand travels most of the way
    /// to the face.
    /// </summary>
    private static IndicationsData PickUp(string id, Vector2 tool) => new(id, tool, Vector2.Lerp(tool, FacePlan.Mouth, Lift));

    private static IndicationsData Tap(string id, Vector2 item) => new(id, item + Poke, item);

    /// <summary>
    /// Spans two Across to either side: around Cheeks the hand goes from (-0.78, 0.3) to (1.02,
    /// 0.3).
    /// </summary>
    private static IndicationsData Sweep(string id, Vector2 middle) => new(id, middle - 2 * Across, middle + 2 * Across);

    private static IndicationsData RubTarget(string id) => new(id, -Across, Across) { Origin = ArmedTarget };

    /// <summary>
    /// Comes from 0.3 to the right and 0.9 below, and ends on the target's centre.
    /// </summary>
    private static IndicationsData ReachTarget(string id) => new(id, Approach, Vector2.Zero) { Origin = ArmedTarget };

    /// <summary>
    /// Takes the first component that waits for a tool and whose owner has a running collider, so
    /// targets without a collider or with a stopped one are passed over. With no such target the
    /// hand falls back to the cheeks.
    /// </summary>
    private static Vector2 ArmedTarget() => Stage.All<Component>()
        .Where(component => component is IOnTriggerEnter<SceneObject> or IOnTriggerStay<SceneObject>)
        .Select(detector => detector.Owner.Find<Collider>())
        .FirstOrDefault(collider => collider is { IsRunning: true })?.Centre ?? Cheeks;
}
