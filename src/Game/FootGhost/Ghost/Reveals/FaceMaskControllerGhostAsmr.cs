/*
 * Wipes off either of two layers with the same sponge, and one flag decides which. The flag picks
 * the ghost's reaction, whether the blemishes go, and whether a second picture fades in as the
 * layer fades out.
 */
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Reveals;

/// <summary>The sponge. The clay takes the wrinkles with it, and the whitener leaves a glow behind.</summary>
public sealed class FaceMaskControllerGhostAsmr : RevealTool
{
    /// <summary>
    /// The layout places the sponge by this same point, so the tool glides in to where it was laid
    /// out.
    /// </summary>
    public static readonly Vector2 SpongeRest = new(0, 2);

    public required bool faceWhitener { get; init; }

    public required SceneObject[] wrinkles { get; init; }

    public required SceneObject completionColliders { get; init; }

    public required SceneObject faceMask { get; init; }

    public required SceneObject secondaryFaceMask { get; init; }

    public required SceneObject spongeParticles { init => particles = value; }

    public required Speaker cleaningSound { get; init; }

    public required SceneObject cleaningIndication { get; init; }

    protected override Speaker Sound => cleaningSound;

    protected override SceneObject Indication => cleaningIndication;

    protected override Vector2 Rest => SpongeRest;

    protected override Mood Feeling => faceWhitener ? Mood.Bliss : Mood.Giggle;

    protected override IReadOnlyList<Reveal> Begin()
    {
        // Hidden at the start, while the clay still covers them; otherwise they would show through
        // as it fades.
        if (!faceWhitener)
        {
            Array.ForEach(wrinkles, wrinkle => wrinkle.Hide());
        }

        return [new(completionColliders, faceMask, faceWhitener ? secondaryFaceMask : null)];
    }
}
