using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Cleaning.Care;

/// <summary>What the steps' builders work on: the manager and its object, the canvas, and the patient with her face's layers.</summary>
public sealed record CleaningSet(CleanerManager Manager, SceneObject Host, SceneObject Canvas, SceneObject Patient)
{
    public const int HairOrder = 10;

    /// <summary>The patient's pivot in the world, during the wash and the teeth.</summary>
    public static readonly Vector2 Seated = new(0.2f, 0.68f);

    /// <summary>How far she sinks after the teeth, which brings her cheek into the pimples' close-up.</summary>
    public static readonly Vector2 LowerBy = new(0, -0.12f);

    public static readonly Vector2 Lowered = Seated + LowerBy;
    public static readonly Vector2 LeftEye = Lowered + new Vector2(-0.72f, 0);
    public static readonly Vector2 RightEye = Lowered + new Vector2(0.72f, 0);

    /// <summary>Holds the tools, at the world origin.</summary>
    public SceneObject World => Manager.gameplay;

    public static CleaningSet Add(CleanerManager manager, SceneObject host, SceneObject canvas)
    {
        string[] layers =
        [
            "body", "face-tired", "face-fresh", "wrinkles", "spots", "blackheads", "cream-coat", "blush",
            "eye-whites", "irises-dark", "irises-blue", "shade-open", "brows-thin", "brows-full",
        ];
        var patient = manager.Content.AddGroup("Patient", layers.Select(layer => CareArt.Patient[layer])).At(Seated);
        manager.Eyes_Animation = patient.AddBlinkingLids().Animator;
        manager.openeyes = CareArt.Patient["lids-open"];
        return new(manager, host, canvas, patient);
    }

    public SceneObject Layer(string name) => Patient.Child(name);

    /// <summary>Adds a parent under which a step's fixed local position comes out at a world position that its close-up shows.</summary>
    public SceneObject AddHolder(Vector2 local, Vector2 seenAt) => World.AddRig(seenAt, local);
}
