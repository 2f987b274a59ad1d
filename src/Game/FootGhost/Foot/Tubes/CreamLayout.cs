/*
 * Builds the cream step for several wounds: a capped tube that dabs a list of spots, and a tissue
 * that takes over from it. The entry methods gather the spots for one wound and leave the rest to
 * AddTubeAndTissue. That calls AddTube, then stores the tissue in the tube's controller, which
 * shows it after the last dab. The same spots place the dabs and both carry hints, and the tissue
 * works on the very dab objects that the tube has made visible.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Levels;
using CalmClinic.Game.FootGhost.Foot.Tissues;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>The surgical tube that dabs cream on spots, and the tissues that rub it in.</summary>
public static class CreamLayout
{
    private static readonly Vector2 TubeSpot = new(2.7f, -4.7f);
    private static readonly Vector2 TissueSpot = new(2.5f, -4.7f);

    private static GameManager_FootASMR Foot => GameManager_FootASMR.Instance;

    public static void Marks(SceneObject module, Vector2[] spots) =>
        AddTubeAndTissue(module.TreatsAway("marks", Foot.PimpleMarksWound1), 1, spots);

    public static void Cracks(SceneObject module, CrackMarks cracks) => AddTubeAndTissue(module, 2, cracks.Spots, cracks);

    public static void BigWoundMarks(SceneObject activity)
    {
        // These are offsets from Wound2Marks, whose Position is added below: with Wound2Marks at
        // (1, 2), the first dab would fall at (0.5, 2.5).
        Vector2[] bruise = [new(-0.5f, 0.5f), new(0.5f, 0.1f), new(-0.1f, -0.7f)];
        activity.TreatsAway("marks", Foot.PimpleMarksWound2).Clears("bruise", Foot.Wound2Marks);
        AddTubeAndTissue(activity, 3, [.. PlacesOf(Foot.PimpleMarksWound2), .. bruise.Select(spot => spot + Foot.Wound2Marks.Position)]);
    }

    public static void MarksAndCracks(SceneObject activity)
    {
        activity.TreatsAway("marks", Foot.PimpleMarks);
        // PimpleMarks is set on the returned controller because AddTubeAndTissue takes cracks but
        // no marks.
        AddTubeAndTissue(activity, 5, [.. Foot.Cracks.Spots, .. PlacesOf(Foot.PimpleMarks)], Foot.Cracks).PimpleMarks = Foot.PimpleMarks;
    }

    /// <summary>Any spots on cracks come first, in the order of <see cref="CrackMarks.Spots"/>.</summary>
    public static TissueController_FootASMR AddTubeAndTissue(SceneObject step, int woundNumber, Vector2[] spots, CrackMarks? cracks = null)
    {
        var tube = AddTube(step, spots, onTray: true).MainController;
        step.TreatsAway("cream", tube.Cream);
        if (cracks is not null)
        {
            step.Clears("cracks", cracks.Heel, cracks.Middle, cracks.Thumb);
        }

        // The tube has to hold the tissue as well, because its controller is what shows the tissue
        // after the last dab.
        var tissue = tube.Tissue = step.AddRig(TissueSpot, TissueController_FootASMR.Rest).Add(FootArt.Tools["tissue"], "Tissue");
        // Starts hidden, to the side and with its collider off.
        tissue.At(FootMoves.OffX, 0).On(SortingLayer.Tools).Hidden().WithCircle(0.45f, enabled: false).WithBody();
        return tissue.Attach(new TissueController_FootASMR
        {
            WoundNumber = woundNumber,
            Cream = tube.Cream,
            Tissueparticles = tissue.AddGlints(),
            CreamPatchesCracks = [.. tube.Cream.Children],
            healCracks = cracks?.Heel,
            middleCracks = cracks?.Middle,
            ThumbCracks = cracks?.Thumb,
            DragIndication = step.AddCarryHint(tissue, spots),
            TissueRemovingSound = step.AddLoop(SkinSounds.TissueLoop),
        });
    }

    public static CapOpenSurgicalTube_FootASMR AddTube(SceneObject step, Vector2[] spots, bool onTray)
    {
        // Makes one child for each spot, and the controller takes the child count as the number of
        // dabs to make. The parent stays hidden until the controller's first frame.
        var cream = step.AddScattered("Cream", FootArt.Ailments["cream-dab"], spots).Hidden();
        foreach (var spot in cream.Children)
        {
            // The tag must be SpotTag: the controller ignores contact with anything else, so the
            // count would never fill and the tube would never leave.
            spot.Faded(0).Tagged(SurgicalTubeController_FootASMR.SpotTag).WithBox(0.3f, 0.3f).Outlined();
        }

        var cap = step.AddRig(TubeSpot, SurgicalTubeController_FootASMR.Rest).AddCappedTube(
            "cream", tilt: 90, CapOpenSurgicalTube_FootASMR.Nozzle, AnimationEvents_FootASMR.SurgicalTubeActivation);
        // The cap is a child of the tube, so its parent is the tube itself. The tube is parked at
        // its resting height, so one without a tray only has to glide along x.
        var tube = cap.Parent!.At(SurgicalTubeController_FootASMR.Rest.WithX(FootMoves.OffX));
        // The controller starts disabled, which keeps the tube from turning and from being dragged
        // until SurgicalTubeActivation on the cap enables it.
        return cap.Attach(new CapOpenSurgicalTube_FootASMR
        {
            Tray = onTray ? step.AddOffer(tube) : null,
            CapIndication = cap.AddTapHint().Hidden(),
            MainController = tube.Attach(new SurgicalTubeController_FootASMR
            {
                Enabled = false,
                Cream = cream,
                Tubeparticles = tube.AddGlints(),
                DragIndication = step.AddCarryHint(tube, spots),
            }),
        });
    }

    private static IEnumerable<Vector2> PlacesOf(SceneObject marks) => marks.Children.Select(mark => mark.Position);
}
