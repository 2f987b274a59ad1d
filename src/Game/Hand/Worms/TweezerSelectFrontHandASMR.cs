using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The tweezer for the palm's worms, as it lies on the tray.</summary>
public sealed class TweezerSelectFrontHandASMR : TrayItem
{
    protected override void Select() => WormRemover_FrontHand.instance.OnTweezerSelected();
}
