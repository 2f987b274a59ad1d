/*
 * Gives the base tool two patches, one for each brow. A checkpoint counts only towards the brow
 * whose set it belongs to, so one brow can be finished while the other is barely begun, and the
 * tool leaves once both are complete.
 */
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Reveals;

/// <summary>Draws the two eyebrows, each at its own pace.</summary>
public sealed class EyebrowControllerGhostASMR : RevealTool
{
    public required SceneObject leftCompletionColliders { get; init; }

    public required SceneObject rightCompletionColliders { get; init; }

    public required SceneObject leftEyebrow { get; init; }

    public required SceneObject rightEyebrow { get; init; }

    public required SceneObject eyebrowParticles { init => particles = value; }

    public required Speaker eyebrowSound { get; init; }

    public required SceneObject eyebrowIndication { get; init; }

    protected override Speaker Sound => eyebrowSound;

    protected override SceneObject Indication => eyebrowIndication;

    protected override Mood Feeling => Mood.Wow;

    protected override IReadOnlyList<Reveal> Begin()
    {
        GameManager_GhostASMR.Instance.CameraMovement(Shot.Brows);
        // The brows arrive hidden as well as transparent, and a reveal changes only opacity, so
        // they must be shown here.
        leftEyebrow.Show();
        rightEyebrow.Show();
        return [new(leftCompletionColliders, null, leftEyebrow), new(rightCompletionColliders, null, rightEyebrow)];
    }
}
