/*
 * Assembles the face treatment scene from a list of levels. Build attaches the level manager
 * first, whose current level names the patient; the character and the shared FaceSet follow from
 * that, and NewRunner lays out the treatments and gathers their data in a GameManager. The hint,
 * camera and screenshot managers are then wired to those finished objects. The panel manager,
 * activity manager, character and runner are attached last, because their order decides the order
 * of their first frames.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.BlackHeads;
using CalmClinic.Game.Face.Brushing;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.ChickenPops;
using CalmClinic.Game.Face.DirtyHair;
using CalmClinic.Game.Face.Eyebrows;
using CalmClinic.Game.Face.EyeWash;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Injuries;
using CalmClinic.Game.Face.Lashes;
using CalmClinic.Game.Face.Lenses;
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.NoseStrip;
using CalmClinic.Game.Face.Patients;
using CalmClinic.Game.Face.Pimples;
using CalmClinic.Game.Face.Pus;
using CalmClinic.Game.Face.RedHairs;
using CalmClinic.Game.Face.SoreLips;
using CalmClinic.Game.Face.SwollenEye;
using CalmClinic.Game.Face.Washing;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.Face;

/// <summary>The face treatment scene: one patient, the objects of all nineteen activities, and the managers that run a level.</summary>
public static class FaceScene
{
    /// <summary>
    /// Only a delegate is stored here, so the scene is built when that delegate is called, with the
    /// full list of levels.
    /// </summary>
    public static SceneEntry Entry { get; } = new(13, SceneNames.Face, scene => Build(scene, FaceLevels.All));

    public static void Build(SceneObject scene, IReadOnlyList<LevelData> levels)
    {
        var camera = scene.AddCamera();
        var managers = scene.Add("Managers");
        // Must come before the character and the FaceSet, which both take the patient number read
        // here.
        var patient = managers.Attach(new LevelManagerFaceASMR(levels)).Current.characterNumber;
        var character = PatientBuilder.Add(scene, patient);
        var set = new FaceSet(scene, patient, character.characterSceneData.hairFront);
        var panels = FacePanels.Add(scene);
        // The runner's data must exist before the hints, two of which hang on its eyelash tool and
        // nose-mask detector. Making the runner does not yet attach it to the managers; that waits
        // until the end.
        var runner = NewRunner(set, panels);

        FaceAudioBuilder.Add(scene);
        scene.AddVibration();
        scene.Add("Hands").With(new IndicationManager
        {
            indicationsData = HintPlaces.All,
            handIndicationPrefab = HintPlaces.Hand,
            dirtyHairHandIndication = scene.AddRubHint(FacePlan.Crown, new(1.4f, 0)).Hidden(),
            eyeLAshIndication = runner.eyeActivities.eyeLashesActivityData.eyelashTool.AddHoldHint(new(-0.7f, -0.15f)).Hidden(),
            noseMaskIndication = runner.noseActivities.noseMaskActivityData.noseMaskDetector.AddHoldHint().Hidden(),
        });

        managers.Attach(new CameraTransitionManager(camera));
        managers.Attach(new ScreenShotManagerNew
        {
            cam = camera,
            finishPanelImageBefore = panels.Finish.Before,
            finishPanelImageAfter = panels.Finish.After,
        });

        // First frames come in this order: the ailments and the patient are there before the runner starts on them.
        managers.With(panels.Manager).With(new ActivityManager(set.Roots)).With(character).With(runner);
    }

    /// <summary>
    /// Arguments and initializer members are evaluated in the order written, so the treatments are
    /// laid out face first, then eyes, nose, lips and hair. Their counts, 7 + 5 + 4 + 2 + 1, make
    /// up the nineteen activities.
    /// </summary>
    private static GameManager NewRunner(FaceSet set, FacePanels panels)
    {
        // Built once and handed to both the nose black heads and the nose pimples, so that the two
        // treatments work with one tube and one set of spots.
        var noseGlue = BlackHeadsBuilder.AddNoseGlue(set);
        return new GameManager
        {
            faceActivities = new(
                WashBuilder.Add(set),
                RedHairBuilder.Add(set),
                BlackHeadsBuilder.AddToFace(set),
                PimplesBuilder.AddToFace(set),
                PusBuilder.Add(set),
                InjuriesBuilder.AddToFace(set),
                ChickenPopsBuilder.Add(set)),
            eyeActivities = new(
                EyebrowsBuilder.Add(set),
                LashesBuilder.Add(set),
                EyeWashBuilder.Add(set),
                LensesBuilder.Add(set),
                SwollenEyeBuilder.Add(set)),
            noseActivities = new(
                NoseStripBuilder.Add(set),
                InjuriesBuilder.AddToNose(set),
                BlackHeadsBuilder.AddToNose(set, noseGlue),
                PimplesBuilder.AddToNose(set, noseGlue)),
            lipsActivities = new(SoreLipsBuilder.Add(set), BrushingBuilder.Add(set)),
            hairActivities = new(DirtyHairBuilder.Add(set)),
            loadingAD = panels.Break.Root,
            loadingADTimer = panels.Break.Digit,
            finishPanel = panels.Finish.Root,
            levelNumber = panels.Caption,
            levelCompleteParticleSystem = set.Scene.AddEmitter(Particles.Stars with { Burst = 40, Area = new(3, 3.5f) }, FacePlan.Nose),
        };
    }
}
