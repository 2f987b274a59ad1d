using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The subject of the foot level: a foot on a towel, toes towards the player, and its layers from the skin up.</summary>
public sealed record RestingFoot(SceneObject Root, SceneObject Marks, SceneObject Hair, SceneObject Pimples)
{
    private static Art Tanned => Art.Load("foot/instep")
        .Recoloured(("#F9CFB0", "#E8B488"), ("#FFE8D6", "#F8D2AC"), ("#E5A07E", "#D29468"), ("#C4805F", "#9A5E40"), ("#F59C8E", "#E88C74"));

    public static RestingFoot Add(SceneObject set)
    {
        var art = BodyProps.Pedicure;
        set.Add(art["footrest"]).On(SortingLayer.Background);
        Patient.AddOutOfView(set, Look.GayMale);
        var foot = AddBare(set);
        Toe.AddRow(foot, "Nails", art["nail-long"]);
        return new RestingFoot(foot, foot.Add("Marks"), foot.Add(art["hair"]), foot.Add("Pimples"));
    }

    /// <summary>Adds the foot with nothing on it.</summary>
    public static SceneObject AddBare(SceneObject parent)
    {
        var foot = parent.Add("Foot");
        foot.Add(Tanned["shadow"]).Scaled(1, -1);
        foot.Add(Tanned["foot"]).Scaled(1, -1);
        return foot;
    }

    public static void Poster(SceneObject window)
    {
        var foot = AddBare(window).At(0, 2.1f).Scaled(0.76f);
        Toe.AddRow(foot, "Polish", BodyProps.Pedicure["nail-coat"], nail => nail.Tinted(Palette.Coral));
        Toe.AddRow(foot, "Gloss", BodyProps.Pedicure["nail-gloss"]);
    }
}
