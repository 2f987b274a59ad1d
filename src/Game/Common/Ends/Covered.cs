namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// The marks must end covered: at least <see cref="Share"/> of the points of <see cref="Marks"/> (its children) must lie under
/// what <see cref="Ink"/> has drawn, be that the lines of a stroke or the pixels of a painted canvas.
/// </summary>
public sealed record Covered(string What, SceneObject Ink, SceneObject Marks, float Share) : EndState(What)
{
    // A coat may be taken off by a later step, as a face mask is peeled once it has set, and the strokes of a wash are cleared
    // once its step is done: the coverage holds only as the step ends.
    public override bool Lasting => false;
}
