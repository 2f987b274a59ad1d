/*
 * Gathers what the activity builders share. The constructor loads the art that depends on the
 * patient's number, then adds the animation events, one root per activity, the table, the tray and
 * the shelf with the tweezer. Builders hang their objects on the roots and hand the methods of
 * Events to their clips as endings. The tool and wash art is the same for each patient and is
 * therefore static.
 */
using CalmClinic.Game.Face.DirtyHair;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Patients;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Building;

/// <summary>What every activity's builder works with: the art, the activity roots, and the tools that belong to none of them.</summary>
internal sealed class FaceSet
{
    public FaceSet(SceneObject scene, int patient, SceneObject hair)
    {
        (Scene, PatientNumber) = (scene, patient);
        Skin = Complexions.Load("face/skin", patient);
        Patient = Complexions.Load("face/patient", patient);
        Mouth = Complexions.Load("face/mouth", patient);
        Events = scene.Add("Animation Events").Attach(new AnimationEventsController());
        // Needs Scene to be set already, because the roots are added to it.
        Roots = AddRoots(hair);
        scene.Add(Art.Load("face/room")["table"]).Ordered(Depth.Table).Uncaptured();
        Tray = scene.Add(Tools["tray"]).At(FacePlan.TrayRest).On(SortingLayer.Tools, Depth.Tray);
        ToolShelf = scene.Add("Tools");
        // Has to follow ToolShelf, which becomes the tweezer's parent.
        Tweezer = AddTweezer();
    }

    public static Art Tools => Art.Load("face/tools");

    public static Art Wash => Art.Load("face/wash");

    public SceneObject Scene { get; }

    public int PatientNumber { get; }

    public Art Skin { get; }

    public Art Patient { get; }

    public Art Mouth { get; }

    /// <summary>Snips of the patient's hair.</summary>
    public ParticleStyle Clippings => new(Art.Load("face/litter")["clipping"])
    {
        Burst = 4,
        Life = (0.6f, 1),
        Speed = (0.5f, 2),
        Gravity = 6,
        Size = (0.5f, 0.9f),
        Spin = (-300, 300),
        Area = new(0.5f),
        Colours = [Complexions.HairOf(PatientNumber)],
    };

    public AnimationEventsController Events { get; }

    public ActivitiesData Roots { get; }

    public SceneObject Tray { get; }

    /// <summary>The parent of the shared tools. Like every tool's parent it lies at the origin, unscaled, as the drag needs.</summary>
    public SceneObject ToolShelf { get; }

    public SceneObject Tweezer { get; }

    private SceneObject AddTweezer()
    {
        // Face.Tools is spelled out because plain Tools means the art property in this class.
        var tweezer = ToolShelf.AddTool("tweezer", Face.Tools.Tweezer.Rest, "Tweezer Comes In", "Tweezer Comes Out").AnimatedOnCue();

        // The jaw's pivot lies so that the place where trash gathers is the tip.
        var pivot = tweezer.Sprite!.Point("tip") - HairTweezerTriggerDetection._trashPositionOnTweezer;
        // One offset serves as both pivot and position, so the jaw is still drawn in its place on
        // the tweezer. With the tip at (1, 2) and the trash position at (0.25, 0.5), say, the
        // pivot is (0.75, 1.5), and the tip lies at (0.25, 0.5) in the jaw's own space.
        tweezer.Add(Tools["tweezer-jaw"].PivotedAt(pivot)).At(pivot).Hidden();
        return tweezer;
    }

    private ActivitiesData AddRoots(SceneObject hair)
    {
        // The arguments go by position and are all scene objects, so two swapped names would still
        // compile and mix up two activities. The ninth is the patient's own hair, passed in rather
        // than made here, and so it is not hidden like the others.
        return new(
            Root("Face Dust"),
            Root("Red Hair"),
            Root("Black Heads"),
            Root("Pimples"),
            Root("Pus"),
            Root("Wounds"),
            Root("Chicken Pops"),
            Root("Dirty Hair"),
            hair,
            Root("Lenses"),
            Root("Eye Dust"),
            Root("Brows"),
            Root("Lashes"),
            Root("Swollen Eye"),
            Root("Sore Lips"),
            Root("Teeth"),
            Root("Nose Strip"),
            Root("Nose Wound"),
            Root("Nose Black Heads"),
            Root("Nose Pimples"));

        // Starts hidden, so that nothing a builder adds is seen until the activity's root is
        // shown.
        SceneObject Root(string name) => Scene.Add(name).Ordered(Depth.Spots).Hidden();
    }
}
