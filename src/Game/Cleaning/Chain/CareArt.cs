namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>The chain's pictures. The patient's layers and hair share one pivot, between her eyes.</summary>
public static class CareArt
{
    /// <summary>The eyelids' clip that keeps them shut for a second.</summary>
    public const string Relax = "Relax";

    public static Art Patient => Art.Load("cleaning/patient");

    public static Art Hair => Art.Load("cleaning/hair");

    public static Art DirtyHair => HairIn("#3F3226", "#5F4C38", "#7D684A", "#988A62");

    public static Art WetHair => HairIn("#35201C", "#523024", "#6E412E", "#A98668");

    public static Art DyedHair => HairIn("#62203F", "#9C3562", "#CB5A82", "#FBB4C8");

    public static Art Tools => Art.Load("cleaning/tools");

    public static Art CommonTools => Art.Load("common/tools");

    public static Art Hands => Art.Load("cleaning/hands");

    public static Art Remedy => Art.Load("cleaning/remedy");

    public static Art LipTools => Art.Load("cleaning/lip-tools");

    public static Art Boudoir => Art.Load("cleaning/boudoir");

    /// <summary>Adds the eyelids, which blink every few seconds while their animator is on.</summary>
    public static SceneObject AddBlinkingLids(this SceneObject patient)
    {
        var (open, half, closed) = (Patient["lids-open"], Patient["lids-half"], Patient["lids-closed"]);
        var lids = patient.Add(open);
        return lids.Animated(
            new Clip("Blink", 3.6f).Sprites(lids, (0, open), (3.36f, half), (3.42f, closed), (3.53f, half)).Looping(),
            new Clip(Relax, 1.1f).Sprites(lids, (0, closed), (1, half)).FollowedBy("Blink"));
    }

    /// <summary>Adds the patient as the cleaning leaves her, up to but not including her hair.</summary>
    public static SceneObject AddPamperedPatient(this SceneObject parent, string lips)
    {
        string[] layers = ["body", "face-fresh", "blush", "eye-whites", "irises-blue", "shade-open", "brows-full", lips];
        return parent.AddGroup("Patient", layers.Select(layer => Patient[layer])).Also(patient => patient.AddBlinkingLids());
    }

    /// <summary>A thick liquid that leaves its spout in that direction and falls for that long.</summary>
    public static ParticleStyle Trickle(float direction, float seconds, params Colour[] colours) => new(Tools["blob"])
    {
        Rate = 120,
        Life = (seconds, seconds * 1.1f),
        Speed = (0.6f, 0.7f),
        Direction = direction,
        Spread = 8,
        Gravity = 9,
        Size = (0.8f, 1.1f),
        Fade = (0.1f, 0.1f),
        Colours = colours,
    };

    private static Art HairIn(Colour outline, Colour shade, Colour body, Colour sheen) =>
        Hair.Recoloured(("#47271F", outline), ("#6E3F2C", shade), ("#96593A", body), ("#D09868", sheen));
}
