using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Wounds;

/// <summary>The small wound's tweezer as it lies on the tray.</summary>
public sealed class TweezerSelectBackHandWound_HandASMR : TrayItem
{
    protected override void Select() => BackWoundTweezerColliderController_HandASMR.instance.OnTweezerSelected();
}
