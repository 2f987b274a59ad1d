/*
 * Ends the treatment once the mask touches the lips: the mask slides into place, soothes for a
 * moment, and leaves as the sore layers are hidden.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>Lays the mask on the lips, and takes it off healed ones.</summary>
public static class LipsMaskActivity
{
    private const float SoothingSeconds = 1.5f;

    public static Vector2 _lipsMaskPosition { get; } = new(0.13f, -0.33f);

    public static IEnumerable<Wait> StartLipsMaskActivity(SceneObject lips, SceneObject mask)
    {
        // Drag and detector go before the slide, so that the player can't pull the mask away or
        // start this a second time.
        LipsInjuryScriptData.DestroyLipsMaskDrag(mask);
        LipsInjuryScriptData.DestroyLipsInjuryTriggerDetection(lips);
        yield return mask.SlideTo(_lipsMaskPosition, Pace.ToolTravel);
        Particles.Hearts.BurstAt(mask.Position, 0.7f);
        yield return Wait.Seconds(SoothingSeconds);
        gameManager.FinishActivity();
        mask.PlayTween("Lips Mask Come Out");
        LipsInjuryManager.Data.upLipsLayer.Hide();
        LipsInjuryManager.Data.downLipsLayer.Hide();
    }
}
