using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Sung;

/// <summary>The sung's knife as it lies on the tray.</summary>
public sealed class knifeSelect_SungFrontHand : TrayItem
{
    protected override void Select() => SungRemovalController_FrontHandASMR.instance.OnKnifeSelect();
}
