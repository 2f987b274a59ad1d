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
        teeth.CleanTeethLayer.Hide();
        teeth.DirtyTeethLayer.Hide();
        teeth.OriginalTeeth.Show();
        Particles.Sparkles.BurstAt(teeth.OriginalTeeth.Position);
        Sounds.PlaySmallTaskCompleteAchievement();
        Owner.DismissHint();
        Owner.Collider.Destroy();
        Owner.PlayTween("Lips Rewarded Item Come Out");
        Runner.CheckOrlOadNextActivity();
        Destroy();
    }
}
