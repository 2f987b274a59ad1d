using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Brushing;

/// <summary>The prize for brushing: a tap gives the patient her brightest teeth and ends the activity.</summary>
public sealed class LipsRewardedActivity : Component, ITakesPress
{
    public void OnPress()
    {
        var teeth = LipsToothBrushManager.Data;
        teeth.cleanTeethLayer.Hide();
        teeth.dirtyTeethLayer.Hide();
        teeth.originalTeeth.Show();
        Particles.Sparkles.BurstAt(teeth.originalTeeth.Position);
        Owner.Collider.Destroy();
        Owner.PlayTween("Lips Rewarded Item Come Out");
        gameManager.CheckOrlOadNextActivity();
        Destroy();
    }
}
