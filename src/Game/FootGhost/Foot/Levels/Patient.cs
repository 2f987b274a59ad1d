using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Levels;

/// <summary>A patient's colours, and the three views of their foot in its room. Each view returns the foot.</summary>
public sealed class Patient(Colour[] skin, Colour[] pyjamas)
{
    private const float SplayDegrees = -11;

    private static readonly Colour[] DrawnSkin = ["#F9CFB0", "#FFE8D6", "#E5A07E", "#C4805F", "#F59C8E"];
    private static readonly Colour[] DrawnPyjamas = ["#DDD2F5", "#CDBFF1", "#C3B3EE", "#B7A6EA", "#9883D6", "#8F7BCB", "#7F6AC0"];

    public static Patient Fair { get; } = new(DrawnSkin, DrawnPyjamas);

    public static Patient Tanned { get; } = new(
        ["#EBB68C", "#F9D7B6", "#D18E62", "#AB6C46", "#E88F76"],
        ["#FDE1E7", "#FBD0DA", "#F9C2D0", "#F6B2C4", "#E88CA6", "#DE819C", "#CF6F8C"]);

    public static Patient Brown { get; } = new(
        ["#CE9468", "#E6B68E", "#AC7049", "#875232", "#D07F66"],
        ["#FFF0C4", "#FFE6A6", "#FFDF90", "#FFD678", "#F0B648", "#E0A63C", "#CF942E"]);

    private Art Instep => InColours("foot/instep");

    public static SceneObject SoilInstep(SceneObject foot) => foot.Add(Art.Load("foot/instep")["dirt"]);

    public static SceneObject SoilSole(SceneObject foot) => foot.Add(Art.Load("foot/sole")["dirt"]);

    /// <summary>From above, with the toes towards the player.</summary>
    public SceneObject AddTop(SceneObject view) => AddFromAbove(view).Also(foot => foot.Parent!.At(0, 0.35f).Scaled(1, -1));

    /// <summary>From above, with the toes away.</summary>
    public SceneObject AddBack(SceneObject view) => AddFromAbove(view);

    public SceneObject AddSole(SceneObject view)
    {
        var sole = InColours("foot/sole");
        view.Add(FootArt.Room["couch-from-the-end"]).On(SortingLayer.Background);
        view.Add(sole["leg"]);
        return view.Add(sole["foot"]);
    }

    /// <summary>Makes the little toe an object of its own, held aside from the local position where it would lie.</summary>
    public SceneObject SplayLittleToe(SceneObject foot, Vector2 atEase)
    {
        var toe = Instep["little-toe"];
        foot.Sprite = Instep["foot-without-little-toe"];
        var joint = foot.Parent!.Add("Joint").At(toe.Placement.Position - atEase);
        joint.SiblingIndex = foot.SiblingIndex;

        // The whole foot's picture has its shadow in it; this one cannot, since the toe lies between the two.
        foot.Parent.Add(Instep["shadow"]).SiblingIndex = joint.SiblingIndex;
        return joint.Add(toe).At(atEase).Turned(SplayDegrees);
    }

    private SceneObject AddFromAbove(SceneObject view)
    {
        view.Add(FootArt.Room["couch-from-above"]).On(SortingLayer.Background);
        return view.Add("Leg").Add(Instep["foot"]);
    }

    private Art InColours(string file) => Art.Load(file).Recoloured([.. DrawnSkin.Zip(skin), .. DrawnPyjamas.Zip(pyjamas)]);
}
