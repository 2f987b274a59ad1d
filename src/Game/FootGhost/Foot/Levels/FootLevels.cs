/*
 * Defines each level as a view method, which lays out the foot and its ailments, and a list of
 * steps, which treat them. FootLevel.AddTo wraps the view in a FootView and each step in an
 * Activity that builds its object on demand. View and steps meet through GameManager_FootASMR: the
 * views store objects such as dirt, marks and hidden modules there, so a view has to run before
 * the steps that use them.
 */
using CalmClinic.Game.FootGhost.Foot.Blackheads;
using CalmClinic.Game.FootGhost.Foot.Corn;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Gel;
using CalmClinic.Game.FootGhost.Foot.Glass;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Modules;
using CalmClinic.Game.FootGhost.Foot.Pimples;
using CalmClinic.Game.FootGhost.Foot.Stitches;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Foot.Washing;
using CalmClinic.Game.FootGhost.Foot.Wounds;

namespace CalmClinic.Game.FootGhost.Foot.Levels;

/// <summary>The seven levels: whose foot, what ails it and where, and the order of the treatments.</summary>
public static class FootLevels
{
    /// <summary>
    /// The order within each entry is the playing order. Levels that open with WashLayout.Wash set
    /// Foot.Dirt in their view, so keep the two together. The last two levels share
    /// Wound2ClearingModule and differ in the flag they set on it.
    /// </summary>
    public static IReadOnlyList<FootLevel> All { get; } =
    [
        new(SoreBigToe, WashLayout.Wash, WormLayout.ThumbWorms, GelLayout.Tube, GelLayout.Spreading, StitchLayout.Activity),
        new(
            MuddyFoot,
            WashLayout.MudAndWash,
            PimpleLayout.Activity,
            Switch<SwollenFingerBackFootModule>,
            Switch<PimpleMarksRemovingModuleBackFoot>),
        new(CornAndCracks, Switch<SungRemovalActivation_footASMR>, Switch<CracksMarksRemovingActivation>),
        new(TroddenOnGlass, PimpleLayout.Activity, BlackheadLayout.Activity, GlassLayout.Activity),
        new(LayeredWound, WashLayout.Wash, Switch<BladeActivation>, CreamLayout.MarksAndCracks),
        new(InfestedWound, activity => activity.With(new Wound2ClearingModule { wound2 = true }), CreamLayout.BigWoundMarks),
        new(ScabbedSole, WashLayout.Wash, activity => activity.With(new Wound2ClearingModule { wound1 = true })),
    ];

    /// <summary>
    /// Looked up at each use, so the manager must exist by the time a view runs, but not when the
    /// list is created.
    /// </summary>
    private static GameManager_FootASMR Foot => GameManager_FootASMR.Instance;

    /// <summary>
    /// Lets a component that needs no settings serve directly as a step. One that needs them, like
    /// Wound2ClearingModule with its flags, takes a lambda instead.
    /// </summary>
    private static void Switch<T>(SceneObject activity)
        where T : Component, new() => activity.Attach(new T());

    private static SceneObject AddMarks(SceneObject view, params Vector2[] points) =>
        view.AddScattered("Marks", FootArt.Ailments["red-mark"], points);

    private static void SoreBigToe(SceneObject view)
    {
        Foot.Dirt = Patient.SoilInstep(Patient.Fair.AddTop(view));
        GelLayout.AddSores(view);
        StitchLayout.AddStitchedToe(view);
    }

    private static void MuddyFoot(SceneObject view)
    {
        // One set of points places the marks, the pimples and the cream, so moving a pimple here
        // moves all three.
        Vector2[] pimples = [new(-1.35f, 0.9f), new(1.3f, 0.45f), new(-0.3f, -0.8f), new(0.6f, -2.4f)];
        var foot = Patient.Tanned.AddBack(view);
        Foot.PimpleMarksWound1 = AddMarks(view, pimples);
        PimpleLayout.AddPimples(view, pimples);
        PimpleLayout.AddSwollenToe(view, new(-1.75f, 3.42f));
        WashLayout.AddMud(Patient.SoilInstep(foot), new(0.15f, 1.45f), new(1.15f, -0.95f), new(-0.85f, -2.3f));
        // AddModule lays the module out at once but leaves it hidden, so the cream exists from the
        // start and has to be shown through this reference later.
        Foot.PimpleMarksRemovingModuleBackFoot = view.AddModule("Marks cream", module => CreamLayout.Marks(module, pimples));
    }

    private static void CornAndCracks(SceneObject view)
    {
        Patient.Fair.AddSole(view);
        // The same record goes to the cream module, so the cream can follow the cracks: the heel
        // at (0.2, -3.2) puts its first spot at (-0.6, -3.15).
        var cracks = CrackMarks.OnSole(view);
        CornLayout.Add(view);
        Foot.CracksRemovalModule = view.AddModule("Cracks cream", module => CreamLayout.Cracks(module, cracks));
    }

    private static void TroddenOnGlass(SceneObject view)
    {
        Patient.Tanned.AddSole(view);
        PimpleLayout.AddPimples(view, new(-1.6f, 0.9f), new(1.45f, 1.6f), new(-1.55f, 3.85f));
        BlackheadLayout.AddSpots(view, new(-0.6f, -2.2f), new(0.15f, -2.85f), new(1.05f, -2.4f), new(-0.55f, -3.45f));
        GlassLayout.AddShards(view);
    }

    private static void LayeredWound(SceneObject view)
    {
        var foot = Patient.Brown.AddTop(view);
        // The toe is splayed to the position that BandRemoval_FootASMR defines as at ease, so the
        // two stay in agreement.
        var littleToe = Patient.Brown.SplayLittleToe(foot, BandRemoval_FootASMR.FingerAtEase.Position);
        Foot.Dirt = Patient.SoilInstep(foot);
        // These cracks have their own positions, because OnSole places them for the sole and this
        // foot is seen from the top.
        Foot.Cracks = CrackMarks.Add(view, heel: new(0, 3.7f), middle: new(-1.5f, -1.25f), thumb: new(-1.75f, -2.3f));
        Foot.PimpleMarks = AddMarks(view, new(-1.2f, 1.8f), new(0.8f, 2.5f));
        LayeredWoundLayout.Add(view, littleToe);
    }

    private static void InfestedWound(SceneObject view)
    {
        Patient.Fair.AddBack(view);
        Foot.PimpleMarksWound2 = AddMarks(view, new(-1.7f, 2.2f), new(-0.8f, -2.5f), new(0.6f, -3.4f));
        BigWoundLayout.Add(view);
    }

    private static void ScabbedSole(SceneObject view)
    {
        // AddSole's result is passed straight on to be soiled, and the dirt is what the manager
        // keeps.
        Foot.Dirt = Patient.SoilSole(Patient.Brown.AddSole(view));
        ScabLayout.Add(view, CrackMarks.OnSole(view));
    }
}
