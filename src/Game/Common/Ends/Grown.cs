namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must end in sight and drawn at no less than <see cref="Size"/> of the size its parent gives it: shampoo poured in
/// full, a pool that both drops have run into. What only shows up stops short of this if its growth ends early.
/// </summary>
public sealed record Grown(string What, IReadOnlyList<SceneObject> Items, float Size) : EndState(What)
{
    // A later step may stir it away or put it out of sight.
    public override bool Lasting => false;
}
