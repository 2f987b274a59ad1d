namespace CalmClinic.Game.Common.Ends;

/// <summary>Each item must end in sight and showing the sprite: a pimple at its treated look, a nail at its short one.</summary>
public sealed record Looks(string What, IReadOnlyList<SceneObject> Items, Sprite Sprite) : EndState(What)
{
    public override bool Lasting => false;
}
