using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Characters;

/// <summary>The subject of a character level: a bust in the salon's chair that blinks and can be brought close.</summary>
public sealed record Patient(Bust Face, EyeBlinkingGirlAsmr Blinking)
{
    private const float Shrink = CharacterControllerEyeActivity.defaultCharacterScale;

    private static readonly Vector2 Seat = CharacterControllerEyeActivity.defaultCharacterPosition;

    public Look Look => Face.Look;

    public static Patient Add(SceneObject set, Look look, string hair, string brows)
    {
        set.Add(Props.Rooms["salon"]).On(SortingLayer.Background);
        var character = AddCharacter(set);
        var face = new Bust(character.Add("Face").At(-Seat / Shrink).Scaled(1 / Shrink), look, hair, brows);

        var lids = face.Wear(look.Part("eyes-closed-dull"), Depth.Lids).Hidden();
        if (look.Build == "man")
        {
            // Tired lids hang a hair lower.
            character.With(new EyesExceptionPosition(lids) { _roughGuyEyes = new(0, -0.01f), _darkGuyEyes = Vector2.Zero });
        }

        return new Patient(face, character.Attach(new EyeBlinkingGirlAsmr
        {
            closedEye = lids,
            dullSkin = look.Part("eyes-closed-dull"),
            whiteSkin = look.Part("eyes-closed"),
            faceSpriteMask = face.Wear(look.Makeup("eye-surround"), Depth.EyeMakeup).AsMaskFor(new Mask()).Hidden(),
            eyesMakeupLayer = face.Blank("Eye Shadow", Depth.EyeMakeup).Hidden(),
            eyesLashes = face.Blank("Lashes", Depth.EyeMakeup).Hidden(),
        }));
    }

    /// <summary>
    /// Adds the one whose foot or arm a level treats, with the face out of view. The runner and the steps that every part of the
    /// body shares still blink and bring close whoever sits in the chair, and so find someone there.
    /// </summary>
    public static void AddOutOfView(SceneObject set, Look look)
    {
        var character = AddCharacter(set);
        var surround = character.Add("Eye Surround").AsMaskFor(new Mask()).Hidden();
        character.Attach(new EyeBlinkingGirlAsmr
        {
            closedEye = character.Add("Closed Eye").Hidden(),
            dullSkin = look.Part("eyes-closed-dull"),
            whiteSkin = look.Part("eyes-closed"),
            faceSpriteMask = surround,
            eyesMakeupLayer = character.Add("Eye Shadow").Hidden(),
            eyesLashes = character.Add("Lashes").Hidden(),
        });
    }

    /// <summary>Where a point of the face is in the world while the right eye is close.</summary>
    public static Vector2 RightCloseUp(Vector2 point) => (point - Seat) / Shrink + CharacterControllerEyeActivity.rightEyeCharacterPosition;

    public static Vector2 LeftCloseUp(Vector2 point) => (point - Seat) / Shrink + CharacterControllerEyeActivity.leftEyeCharacterPosition;

    private static SceneObject AddCharacter(SceneObject set)
    {
        var character = set.Add("Character").At(Seat).Scaled(Shrink).With(new CharacterMovement());
        return character.With(new CharacterControllerEyeActivity(character));
    }

    /// <summary>Adds layers of tired skin, for the masks to cure.</summary>
    public Patient With(params string[] complexion)
    {
        foreach (var id in complexion)
        {
            Face.Wear(Look.Head[id], Depth.Complexion);
        }

        return this;
    }

    /// <summary>Adds one of the ailments or coatings that look the same on everybody.</summary>
    public SceneObject Trouble(string id, Depth depth) => Face.Wear(Props.Troubles[id], depth);
}
