/*
 * Assembles the hand scene in an order set by what each part needs. The stored level picks the
 * patient, the patient dresses the hand views, and the views feed the list of levels. The panels
 * come next, because the managers need the finish panel's root and its before and after pictures.
 * Last, one "Managers" object receives the components that run the scene.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.Hand;

/// <summary>Lays out the hand scene: the table, the patient's hand in each of its views, the panels and the runner.</summary>
public static class HandScene
{
    public static SceneEntry Entry { get; } = new(15, SceneNames.Hand, Build);

    public static void Build(SceneObject scene)
    {
        var camera = scene.AddCamera(HandCamera.HomeSize, "#CDE7FA");
        scene.AddMusic(Music.Treatment);
        scene.AddVibration();

        // The same stored number that selects a level selects its patient; PatientOf copes with
        // one out of range.
        var patient = HandLevels.PatientOf(Store.GetInt(StoredKeys.ActivityLevel));
        // Back, front and both nail views are built whatever the level, since the list refers to
        // them all.
        var hands = new GameManager_HandASMR { Back = new(scene, patient), Front = new(scene, patient) };
        var levels = HandLevels.List(hands.Back, hands.Front, NailView.ForCare(scene, patient), NailView.ForDecoration(scene, patient));

        var ui = new UIManager_HandASMR();
        var finish = HandPanels.Add(scene, ui);
        scene.Add("Managers").With(hands).With(ui).With(Effects())
            .With(new ScreenShotManagerNew { cam = camera, finishPanelImageBefore = finish.Before, finishPanelImageAfter = finish.After })
            .With(new ActivityController_HandASMR
            {
                ActivitiesList = levels,
                finishPanel = finish.Root,
                ActivityEndParticles = scene.AddEmitter(Particles.Shimmer with { Burst = 10, Area = new(4.6f, 7) }, new(0.2f, 0.4f)),
                SparklesSound = [RewardSounds.Sparkle, RewardSounds.Magic, RewardSounds.StepDone],
                PartclesAudioSource = scene.Add("Sparkle sound").AddSpeaker(),
                levelCompleteSound = RewardSounds.Fanfare,
            });
    }

    /// <summary>
    /// The nail steps reach these through ParticlesHandler.instance: healingParticles as a nail is
    /// cut, heartsParticles as an artificial one lands.
    /// </summary>
    private static ParticlesHandler Effects() => new()
    {
        pussParticles = Particles.Specks("#FFE98F") with { Burst = 14, Rate = 24, Speed = (1.5f, 4), Size = (0.6f, 1.3f) },
        healingParticles = Particles.Sparkles,
        heartsParticles = Particles.Hearts with { Area = new(0.6f), Seconds = 0.4f, Size = (0.3f, 0.6f) },
        nailSparkles = Particles.Sparkles,
    };
}
