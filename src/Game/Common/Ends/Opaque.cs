namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must end in sight and no less opaque than <see cref="Limit"/>: a fresh face faded fully in, lips plumped to their
/// full colour. A fade cut short leaves it see-through.
/// </summary>
public sealed record Opaque(string What, IReadOnlyList<SceneObject> Items, float Limit) : EndState(What)
{
    public override bool Lasting => false;
}
