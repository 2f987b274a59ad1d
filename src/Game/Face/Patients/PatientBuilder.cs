/*
 * Builds the patient as nine empty parts, with the blink and the smile over them, and prepares the
 * sprites and positions of all the patients. CharacterManager later picks one set by the level's
 * number and fills the parts in. The number given here colours only the lids and the smile, so it
 * has to be the level's own.
 */
using CalmClinic.Game.Face.Building;

namespace CalmClinic.Game.Face.Patients;

/// <summary>Lays out the patient on her couch.</summary>
internal static class PatientBuilder
{
    public static CharacterManager Add(SceneObject scene, int patientNumber)
    {
        scene.Add(Art.Load("face/room")["room"]).On(SortingLayer.Background);
        var patient = scene.Add("Patient").At(FacePlan.Middle);
        var parts = new CharacterData<SceneObject>(
            Part("Body", Depth.Body),
            Part("Face", Depth.Face),
            Part("Hair Back", Depth.HairBack),
            Part("Hair Front", Depth.HairFront),
            Part("Right Eye", Depth.Features),
            Part("Left Eye", Depth.Features),
            Part("Lips", Depth.Features),
            Part("Right Ear", Depth.Ears),
            Part("Left Ear", Depth.Ears));

        var lids = patient.Add(Complexions.Load("face/patient", patientNumber)["blink"]).Ordered(Depth.Blink).Uncaptured().Hidden();
        var smile = scene.Add(Complexions.Load("face/mouth", patientNumber)["smile"]).Ordered(Depth.OnFeatures).Hidden();
        patient.Attach(new Expression(lids, smile));

        // One set for each palette, in palette order, so a place in this list is a patient number.
        // The positions come from the sprites' own placements and keep that order.
        var sprites = Enumerable.Range(0, Complexions.Count).Select(SpritesOf).ToList();
        return new CharacterManager
        {
            characterSceneData = parts,
            characterSpriteData = sprites,
            characterPositionData = [.. sprites.Select(set => set.Select(sprite => sprite.Placement.Position))],
        };

        SceneObject Part(string name, int order) => patient.Add(name).Ordered(order).With(new SpriteView());
    }

    private static CharacterData<Sprite> SpritesOf(int patient)
    {
        // Body, face and hair have a drawing for each patient, such as "body-1" for patient 1.
        // Eyes, lips and ears share one drawing and differ by the recolouring alone, which the
        // hair does not go through.
        var (art, hair) = (Complexions.Load("face/patient", patient), Art.Load("face/hair"));
        return new(
            art[$"body-{patient}"],
            art[$"face-{patient}"],
            hair[$"back-{patient}"],
            hair[$"front-{patient}"],
            art["eye-right"],
            art["eye-left"],
            art["lips"],
            art["ear-right"],
            art["ear-left"]);
    }
}
