/*
 * Hands the base tool a single patch that fades the bare lips out as the painted ones fade in,
 * after moving the camera to the mouth.
 */
namespace CalmClinic.Game.FootGhost.Ghost.Reveals;

/// <summary>Paints new lips over the chapped ones.</summary>
public sealed class LipstickControllerGhostAsmr : RevealTool
{
    public required SceneObject completionColliders { get; init; }

    public required SceneObject damagedLips { get; init; }

    public required SceneObject newLips { get; init; }

    public required SceneObject lipstickParticles { init => particles = value; }

    public required Speaker lipstickSound { get; init; }

    public required SceneObject lipstickIndication { get; init; }

    protected override Speaker Sound => lipstickSound;

    protected override SceneObject Indication => lipstickIndication;

    protected override IReadOnlyList<Reveal> Begin()
    {
        GameManager_GhostASMR.Instance.CameraMovement(Shot.Lips);
        // Both fades share one count: after 4 of 16 checkpoints the bare lips are at 0.75 and the
        // painted ones at 0.25.
        return [new(completionColliders, damagedLips, newLips)];
    }
}
