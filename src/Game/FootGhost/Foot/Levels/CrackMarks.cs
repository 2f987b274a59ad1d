using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Levels;

/// <summary>Cracked skin in three places.</summary>
public sealed record CrackMarks(SceneObject Heel, SceneObject Middle, SceneObject Thumb)
{
    /// <summary>Where their cream goes: three spots on the heel, then the middle's and the big toe's.</summary>
    public Vector2[] Spots =>
    [
        Heel.Position + new Vector2(-0.8f, 0.05f),
        Heel.Position + new Vector2(0, -0.3f),
        Heel.Position + new Vector2(0.8f, 0.05f),
        Middle.Position,
        Thumb.Position,
    ];

    public static CrackMarks Add(SceneObject view, Vector2 heel, Vector2 middle, Vector2 thumb) => new(
        view.Add(FootArt.Ailments["heel-cracks"]).At(heel),
        view.Add(FootArt.Ailments["middle-cracks"]).At(middle),
        view.Add(FootArt.Ailments["toe-cracks"]).At(thumb));

    public static CrackMarks OnSole(SceneObject view) =>
        Add(view, heel: new(0.2f, -3.2f), middle: new(0.7f, -1.2f), thumb: new(-1.56f, 3.85f));
}
