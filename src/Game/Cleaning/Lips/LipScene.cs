/*
 * Assembles the lip scene around one LipManager, which the steps and buttons share. Build makes
 * the cameras, the patient, the bursts and the progress bar first, then hands the manager to
 * LipCareLayout and StylingLayout, and last wires the buttons and the finish panel. The order
 * matters: the styling tools hang on Face and take the progress bar and the hint hand from the
 * manager as they are built. The manager itself joins the scene at the very end, once these fields
 * are filled.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.tormelin_namespace;
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>Lays out the lip scene: the boudoir, the patient, the steps' tools and the finish panel.</summary>
public static class LipScene
{
    /// <summary>Puts her lips just above the tools in a close-up on the world origin.</summary>
    public static readonly Vector2 FacePlace = new(0, 0.95f);

    private const int FinishDepth = 20;

    public static SceneEntry Entry { get; } = new(20, CareSceneNames.Lips, Build);

    private static void Build(SceneObject scene)
    {
        var manager = new LipManager { mainCamera = scene.AddCamera(CareManager.FullView), tutorial_hand = scene.AddHintHand() };
        scene.AddCareServices();
        scene.AddPraise();
        manager.Current_Bg = scene.AddBackdrop(CareArt.Boudoir["room"]);
        manager.BG_forBalmActivity = CareArt.Boudoir["dressing-table"];
        // She is placed at x 8, to the right of her place in the scene; FacePOsition marks that
        // place, (0, 0.95), as a separate object.
        manager.Face = scene.AddPamperedPatient("lips-dry").At(FacePlace.WithX(8));
        manager.FacePOsition = scene.Add("Face Place").At(FacePlace);
        manager.Activity_completion_particle = scene.AddScreenBurst(Particles.Sparkles with { Burst = 24 });
        manager.Activity_completion_particle1 = scene.AddScreenBurst(Particles.Hearts);
        manager.Scene_completion_particle = scene.AddScreenBurst(Particles.Stars);

        var canvas = scene.AddCanvas();
        manager.ProgressBarimage = canvas.AddProgressBar(CareLayout.ProgressBarPlace);
        // The image is the part that fills and its parent is the whole bar, so hiding the parent
        // hides both until a step shows it.
        manager.ProgressBar = manager.ProgressBarimage.Owner.Parent!.Hidden();
        LipCareLayout.Add(scene, canvas, manager);
        StylingLayout.Add(scene, canvas, manager);

        void Menu() => manager.LoadScene(SceneNames.MainMenu);
        var finals = canvas.AddFinalButtons(manager, "Done", Icon.Camera, manager.OnActivityComplete);
        // This is a second handler beside OnActivityComplete: the row goes at once, while
        // ShowResult still waits a second before the finish panel.
        finals.Child("Done").OnClick(finals.Hide);
        scene.AddCareBar(manager, restart: manager.HomeBtnClicked, Menu);
        AddFinish(scene, manager, Menu);
        scene.Add("Manager").With(manager);
    }

    private static void AddFinish(SceneObject scene, LipManager manager, Action menu)
    {
        var panel = FinishPanel.Add(scene.AddCanvas("Finish", FinishDepth));
        panel.Next.OnClick(manager.OnNextButtonPressed, manager.LoadNextScene);
        panel.Home.OnClick(manager.OnNextButtonPressed, menu);
        panel.Replay.Hide();
        manager.finalPanel = panel.Root;
        panel.Root.AddConfetti();

        // It frames the patient as the cleaning scene's camera did for the "before" picture.
        var camera = scene.AddCamera(CareManager.FullView);
        // The capture camera stands at y 0.95 - 0.08 = 0.87 and stays hidden until ShowResult
        // shows it, just before the picture is taken.
        manager.screenShotCamera = camera.Owner.At(0, FacePlace.Y - 0.08f).Hidden();
        manager.screenShotManagerNew = scene.Add("Captures")
            .Attach(new ScreenShotManagerNew { cam = camera, finishPanelImageBefore = panel.Before, finishPanelImageAfter = panel.After });
    }
}
