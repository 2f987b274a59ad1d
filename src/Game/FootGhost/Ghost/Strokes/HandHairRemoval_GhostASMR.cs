using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>The trimmer's check. When the hand is smooth it sinks out of view.</summary>
public sealed class HandHairRemoval_GhostASMR : StrokeCheck
{
    private const float BelowY = -20;

    public required SceneObject hairs { get; init; }

    public required SceneObject focusedImage { get; init; }

    public required SceneObject hand { get; init; }

    /// <summary>Thrown up at each checkpoint.</summary>
    public required ParticleStyle Clippings { get; init; }

    protected override Mood Feeling => Mood.Giggle;

    protected override void OnCounted(SceneObject checkpoint)
    {
        base.OnCounted(checkpoint);
        Clippings.BurstAt(checkpoint.Position);
    }

    protected override IEnumerable<Wait> Finish()
    {
        // The strokes go only after the fade, or the shaved hair would be seen again.
        hairs.FadeTo(0, FootMoves.Beat, Ease.Linear).Then(drop2DGhostAsmr.Pen.LineParent.Hide);
        yield return Park();
        Leave();
        focusedImage.Hide();

        // The strokes and the spots they shaved lie on the hand, so they sink by just as much as the hand does: the hair left
        // under a stroke must not peek out of it while it fades.
        var drop = BelowY - hand.LocalPosition.Y;
        foreach (var onHand in new[] { drop2DGhostAsmr.Pen.LineParent, drop2DGhostAsmr.Checkpoints })
        {
            onHand.SlideY(onHand.LocalPosition.Y + drop, FootMoves.Beat, Ease.Linear);
        }

        yield return hand.SlideY(BelowY, FootMoves.Beat, Ease.Linear);
    }
}
