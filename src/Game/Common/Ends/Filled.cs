namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each image must end in sight and filled at least to <see cref="Share"/>, as it is drawn: paste laid along the whole of a
/// brush, not a dab at its heel.
/// </summary>
public sealed record Filled(string What, IReadOnlyList<Image> Images, float Share) : EndState(What)
{
    public override bool Lasting => false;
}
