using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>Brings a stroke tool on, and then hands the step over to it.</summary>
public abstract class StrokeStarter : Step
{
    private const float LoadingSeconds = 0.6f;
    private const float LoadingRandomness = 28;

    private static readonly Vector2 LoadingStrength = new(0.15f, 0);

    public required MaskingCompletionCheckGirlAsmr maskingCompletion { get; init; }

    protected SceneObject Tool => maskingCompletion.Tool;

    protected Collider maskingCollider => Tool.Collider;

    protected void HandOver()
    {
        maskingCompletion.maskingControllerGirlAsmr.Enabled = true;
        maskingCollider.Enabled = true;
        maskingCompletion.Owner.Show();
        Enabled = false;
    }

    /// <summary>Works the brush into the kit, sends the kit away and hands over.</summary>
    protected IEnumerable<Wait> LoadBrush(SceneObject kit, int vibrato = 18)
    {
        yield return Tool.Shake(LoadingStrength, LoadingSeconds, vibrato, LoadingRandomness).Loop(2, LoopKind.Incremental);
        yield return kit.GlideAway();
        HandOver();
    }
}
