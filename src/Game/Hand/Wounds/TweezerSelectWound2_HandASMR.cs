using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Wounds;

/// <summary>The large wound's tweezer as it lies on the tray.</summary>
public sealed class TweezerSelectWound2_HandASMR : TrayItem
{
    protected override void Select() => Wound2TweezerController_HandASMR.instance.OnTweezerSelected();
}
