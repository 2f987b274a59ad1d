namespace CalmClinic.Game.Makeover.Characters;

/// <summary>A character's pictures, from the shoulders up. Its space is the world's in the whole-character view.</summary>
public sealed class Bust
{
    private readonly SceneObject root;

    public Bust(SceneObject root, Look look, string hair, string brows)
    {
        (this.root, Look) = (root, look);
        Hair = new Hairdo(Blank("Hair Back", Depth.HairBack), Blank("Hair", Depth.HairFront));
        Hair.Wear(look.Style(hair));
        Wear(look.Part("body"), Depth.Skin);
        Wear(look.Part("head"), Depth.Skin);
        Wear(look.Part("nose"), Depth.Features);
        Wear(look.Part("lips"), Depth.Features);
        Wear(look.Part("eyes"), Depth.Features);
        Brows = Wear(look.Hair[$"brows-{brows}"], Depth.Brows);
    }

    public Look Look { get; }

    public Hairdo Hair { get; }

    public SceneObject Brows { get; }

    /// <summary>Adds a layer, named after its sprite.</summary>
    public SceneObject Wear(Sprite sprite, Depth depth) => root.Add(sprite).Ordered((int)depth);

    /// <summary>Adds a layer whose picture is chosen later.</summary>
    public SceneObject Blank(string name, Depth depth) => Group(name, depth).With(new SpriteView());

    /// <summary>Adds a holder for things that are placed one by one.</summary>
    public SceneObject Group(string name, Depth depth) => root.Add(name).Ordered((int)depth);

    /// <summary>Takes away the shoulders, and poses the head for a body that is drawn apart.</summary>
    public void SetHeadOnOtherBody(Vector2 place, float scale, float degrees = 0)
    {
        Layer(Look.Part("body").Name).Hide();
        root.At(root.LocalPosition + place * root.Scale).Scaled(root.Scale.X * scale).Turned(degrees);
    }

    /// <summary>A layer that an earlier module has added.</summary>
    public SceneObject Layer(string name) => root.Child(name);
}
