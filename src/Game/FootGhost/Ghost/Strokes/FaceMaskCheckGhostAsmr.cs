namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>The brush's check. At its total the whole layer shows, gaps and all.</summary>
public sealed class FaceMaskCheckGhostAsmr : StrokeCheck
{
    public required SceneObject faceMask { get; init; }

    protected override IEnumerable<Wait> Finish()
    {
        faceMask.SetMasking(Masking.None);
        yield return Park();
        drop2DGhostAsmr.Pen.LineParent.Hide();
        yield return Leave();
    }
}
