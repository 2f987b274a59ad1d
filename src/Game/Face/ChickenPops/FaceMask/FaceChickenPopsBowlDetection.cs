/*
 * Loads the mask brush when it touches the bowl. The touch starts a coroutine that plays the dip
 * for DipSeconds and then sets gameManager.isFaceMaskPour, which the mask's check needs before it
 * counts a stroke.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Waits on the bowl for the brush, which then loads itself.</summary>
public sealed class FaceChickenPopsBowlDetection : Component, IOnTriggerEnter<SceneObject>
{
    public const string BrushName = "Mask_brush_0";
    public const float DipSeconds = 2;

    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        if (tool.Name == BrushName)
        {
            // Body and detector go before the dip starts, so a second touch cannot start another
            // one.
            touched.DestroyComponent<Body>();
            touched.DestroyDetector<FaceChickenPopsBowlDetection>();
            gameManager.Run(Dip(touched, tool));
        }
    }

    private static IEnumerable<Wait> Dip(SceneObject bowl, SceneObject brush)
    {
        Hints.StopIndication();
        Sounds.Play(SoundIds.CreamRubbing);
        brush.Collider.Enabled = false;
        brush.ResumeClip();
        yield return Wait.Seconds(DipSeconds);
        Sounds.Stop(SoundIds.CreamRubbing);
        // Set only after the full 2 seconds, so a brush that has merely touched the bowl still
        // counts for nothing.
        gameManager.isFaceMaskPour = true;
        brush.StopClip();
        brush.Collider.Enabled = true;
        bowl.PlayTween("Face Mask Bowl Come Out");
    }
}
