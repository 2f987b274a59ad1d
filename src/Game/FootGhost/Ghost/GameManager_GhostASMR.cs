/*
 * Holds references to the parts of the makeover that several modules need, so that code built at
 * different times can reach them through one static Instance. GhostScene fills in every property
 * and attaches it to the makeover. ModuleActivation then reads the tool properties to switch on
 * one tool at a time, and modules such as the nail cutter and the dressing step call
 * CameraMovement as they begin.
 */
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Eyes;
using CalmClinic.Game.FootGhost.Ghost.Nails;
using CalmClinic.Game.FootGhost.Ghost.Patient;
using CalmClinic.Game.FootGhost.Ghost.Strokes;

namespace CalmClinic.Game.FootGhost.Ghost;

/// <summary>What the ghost's modules share: the patient, the camera, and the tools that wait to be switched on.</summary>
public sealed class GameManager_GhostASMR : Component
{
    private const float MoveSeconds = 0.5f;

    public static GameManager_GhostASMR Instance => Live<GameManager_GhostASMR>.Required;

    public required Camera mainCamera { get; init; }

    public required GhostFace Face { get; init; }

    public required SceneObject pimples { get; init; }

    public required SceneObject worms { get; init; }

    public required NailCutterController_GhostASMR cutterController { get; init; }

    public required TrimmerActivationControllerGhostAsmr trimmerActivationControllerGhostAsmr { get; init; }

    public required EyedropsControllerGhostAsmr eyedropsControllerGhostAsmr { get; init; }

    public required SceneObject pimplesModule { get; init; }

    public required SceneObject wormRemoval { get; init; }

    public required SceneObject faceMaskModule { get; init; }

    public required SceneObject faceMaskRemovalModule { get; init; }

    public required SceneObject blackEyeModule { get; init; }

    public required SceneObject faceWhitenerModule { get; init; }

    public required SceneObject faceWhitenerRemovalModule { get; init; }

    public required SceneObject lipstickModule { get; init; }

    public required SceneObject eyebrowModule { get; init; }

    public required SceneObject wigShirtModule { get; init; }

    /// <summary>
    /// Pans and zooms over the same 0.5 seconds, so both end together. The pan moves the camera's
    /// owner, while the zoom starts from the current size, so a shot can begin from whatever
    /// framing the last module left.
    /// </summary>
    public void CameraMovement(Shot shot)
    {
        mainCamera.Owner.Glide(shot.Centre, MoveSeconds);
        mainCamera.TweenValue(mainCamera.Size, shot.Size, MoveSeconds, OnUpdateValue, Ease.Linear);
    }

    /// <summary>
    /// Instance depends on this assignment, so nothing may ask for it before this component has
    /// been created.
    /// </summary>
    protected override void OnCreated() => Live<GameManager_GhostASMR>.Current = this;

    private void OnUpdateValue(float size) => mainCamera.Size = size;
}
