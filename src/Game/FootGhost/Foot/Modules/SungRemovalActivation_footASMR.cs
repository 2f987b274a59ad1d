using CalmClinic.Game.FootGhost.Foot.Corn;

namespace CalmClinic.Game.FootGhost.Foot.Modules;

/// <summary>An activity that starts the scene's corn removal.</summary>
public sealed class SungRemovalActivation_footASMR : Component
{
    protected override void OnFirstFrame() =>
        GameManager_FootASMR.Instance.SungRemovalModule.Get<SungRemovalController_FootASMR>().Enabled = true;
}
