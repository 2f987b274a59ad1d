/*
 * Answers the strip's touch with one timed sequence: it zooms in, slides the strip into place,
 * then swaps the tool for the stuck strip on the nose, which gets the hold detection in its turn.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.NoseStrip;

/// <summary>Waits on the nose for the strip, which then settles and sticks by itself.</summary>
public sealed class NoseMaskTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    private const float CloseUp = 3.5f;
    private const float SettleSeconds = 1;

    public static Vector2 _noseMaskPosition { get; } = new(0.12f, 0.756f);

    public void TriggerEnter(SceneObject touched, SceneObject tool) => Run(Stick(touched, tool));

    private static IEnumerable<Wait> Stick(SceneObject nose, SceneObject strip)
    {
        Hints.StopIndication();
        // Off before the first wait, so that no second touch starts the sequence again while the
        // strip settles.
        nose.Collider.Enabled = false;
        FaceNoseMaskScriptData.DestroyFaceNoseMaskDrag(strip);
        yield return Zoom.DoCameraPosition(CloseUp);
        yield return strip.SlideTo(_noseMaskPosition, SettleSeconds);
        Hints.noseMaskIndication.Show();
        Zoom.ResetCameraPosition();
        Sounds.PlaySmallTaskCompleteAchievement();
        strip.View.Enabled = false;
        nose.View.Enabled = true;
        strip.PlayTween("Nose Mask Come Out");
        FaceNoseMaskScriptData.AddFaceNoseMaskMouseDownOrUp(nose);
        // Comes last because it removes the very component that is running this sequence.
        FaceNoseMaskScriptData.DestroyFaceNoseMaskTrigger(nose);
    }
}
