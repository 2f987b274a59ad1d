/*
 * Builds the arm-pit scene in two forms: Add makes the subject that a level works on, and Poster a
 * small picture of it beside a pot of wax. Both draw the raised arm and then fit the girl's head
 * to it through Pose. Poster uses a bare Bust with no Patient, so its girl has none of the
 * blinking.
 */
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.ArmPit;

/// <summary>The subject of the arm-pit level: the girl with one arm raised, and the layers of her arm pit from the skin up.</summary>
public sealed record Underarm(SceneObject Rash, SceneObject Marks, SceneObject Hair, SceneObject Blemishes, SceneObject Coating)
{
    public static readonly Vector2 Middle = new(-0.85f, -0.15f);

    public static Underarm Add(SceneObject set)
    {
        var art = BodyProps.ArmPit;
        set.Add(art["raised-arm"]);
        Pose(Patient.Add(set, Look.Girl, "tied", "soft").Face);
        var pit = set.Add("Arm Pit").Ordered((int)Depth.Blemishes);
        return new Underarm(pit.Add(art["rash"]), pit.Add(art["patches"]), pit.Add(art["hair"]), pit.Add("Blemishes"), pit.Add("Coating"));
    }

    public static void Poster(SceneObject window)
    {
        var figure = window.Add("Figure").At(0.92f, -0.7f).Scaled(0.5f);
        figure.Add(BodyProps.ArmPit["raised-arm"]);
        Pose(new Bust(figure.Add("Bust"), Look.Girl, "tied", "soft"));

        var pot = window.Add("Wax").At(-1.7f, -0.8f).Scaled(0.72f);
        pot.AddProp(BodyProps.Tools["wax-pot-back"]);
        pot.AddProp(BodyProps.Tools["spatula"]).At(0.2f, 1.4f).Turned(-10);
        pot.AddProp(BodyProps.Tools["wax-pot-front"]);
    }

    /// <summary>
    /// Place and scale are applied on top of what the bust already has, so one set of numbers suits
    /// both girls, and a second call would shift and shrink the head again.
    /// </summary>
    private static void Pose(Bust girl) => girl.SetHeadOnOtherBody(new(1.9f, 2.05f), scale: 0.72f, degrees: 7);
}
