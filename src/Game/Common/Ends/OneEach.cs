namespace CalmClinic.Game.Common.Ends;

/// <summary>Of each group, exactly one item must end in sight: one bracelet, one ring and one tattoo worn, say.</summary>
public sealed record OneEach(string What, IReadOnlyList<IReadOnlyList<SceneObject>> Groups) : EndState(What)
{
    public override bool Lasting => false;
}
