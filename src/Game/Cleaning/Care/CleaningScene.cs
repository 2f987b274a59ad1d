/*
 * Builds the cleaning scene around one CleanerManager, whose fields carry the objects from one
 * call to the next. The room, camera, hint hand and bursts come first, then CleaningSet.Add
 * creates the patient, and each step's layout adds its tools through that set. Later calls read
 * what earlier ones stored in the manager, so the order of the calls matters.
 */
using CalmClinic.Game.Cleaning.Care.Cream;
using CalmClinic.Game.Cleaning.Care.Dye;
using CalmClinic.Game.Cleaning.Care.Eyes;
using CalmClinic.Game.Cleaning.Care.Makeup;
using CalmClinic.Game.Cleaning.Care.Massage;
using CalmClinic.Game.Cleaning.Care.Pimples;
using CalmClinic.Game.Cleaning.Care.Teeth;
using CalmClinic.Game.Cleaning.Care.Wash;
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.tormelin_namespace;
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.Cleaning.Care;

/// <summary>Lays out the cleaning scene: the room, the patient, and then each step's tools.</summary>
public static class CleaningScene
{
    public static SceneEntry Entry { get; } = new(18, CareSceneNames.Cleaning, Build);

    private static void Build(SceneObject scene)
    {
        var manager = new CleanerManager { mainCamera = scene.AddCamera(CareManager.FullView) };
        manager.mainCamera.Owner.At(0.2f, 0.6f);
        scene.AddCareServices();
        scene.AddPraise();
        scene.Add(Art.Load("cleaning/wash-room")["room"]).At(0.2f, 0.4f).On(SortingLayer.Background);
        manager.gameplay = scene.Add("Gameplay");
        manager.Content = manager.gameplay.Add("Content");
        // Marks a shift of 0.12 down: with Content moved there, the patient seated at y 0.68 comes
        // to 0.56, which is CleaningSet.Lowered.
        manager.Content_pos = scene.Add("Content Place").At(CleaningSet.LowerBy);
        // Must exist before the layouts run, because the lens box takes the hand from the manager.
        manager.hand_canvas = scene.AddHintHand(-CleanerManager.HandOffset);
        manager.Activity_Completion_Particle = scene.AddScreenBurst(Particles.Sparkles with { Burst = 24 });
        manager.Scene_Completeion_Particle = scene.AddScreenBurst(Particles.Hearts);
        manager.Scene_Completeion_Particle1 = scene.AddScreenBurst(Particles.Stars);

        // Needs Content and gameplay to be set: the patient is put under the first, and the tools
        // go under the second.
        var set = CleaningSet.Add(manager, scene.Add("Manager"), scene.AddCanvas());
        WashLayout.Add(set);
        TeethLayout.Add(set);
        EyeDropLayout.Add(set);
        EyeSwabLayout.Add(set);
        PimpleLayout.Add(set);
        DyeLayout.Add(set);
        // The massage layout runs first, as the argument, and its hands become the ones that
        // Cream_Detector brings in after the pour.
        CreamLayout.Add(set, MassageLayout.Add(set));
        CreamLayout.AddCreamHand(set);
        MakeupLayout.Add(set);

        var finals = set.Canvas.AddFinalButtons(manager, "Next", Icon.Play, manager.LoadNextScene);
        finals.AddRoundButton(Icon.Home, Tone.Coral, 108).At(-240, 0).OnClick(manager.OnHomeButtonPressed);
        finals.AddRoundButton(Icon.Replay, Tone.Sky, 108).At(240, 0).OnClick(manager.ReloadthisScene);
        scene.AddCareBar(manager, restart: manager.HomeClicked, menu: manager.OnHomeButtonPressed);
        // The manager joins its object only after the layouts have filled its fields, since
        // OnCreated uses gameplay and OnFirstFrame uses the step buttons.
        set.Host.With(manager).With(new ScreenShotSaver(set.Host.Attach(new ScreenShotManagerNew { cam = manager.mainCamera })));
    }
}
