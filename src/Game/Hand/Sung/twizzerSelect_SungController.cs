using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Sung;

/// <summary>The sung's tweezer as it lies on the tray.</summary>
public sealed class twizzerSelect_SungController : TrayItem
{
    protected override void Select() => SungRemovalController_FrontHandASMR.instance.OntweezerSelect();
}
