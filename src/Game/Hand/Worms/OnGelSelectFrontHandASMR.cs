using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The gel tube as it lies on the tray, after the worms of the back of the hand.</summary>
public sealed class OnGelSelectFrontHandASMR : TrayItem
{
    protected override void Select() => WormRemover_HandASMR.Instance.OnGelSelected();
}
