using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The tweezer for the back of the hand's worms, as it lies on the tray.</summary>
public sealed class TweezerSelect_HandASMR : TrayItem
{
    protected override void Select() => WormRemover_HandASMR.Instance.OnTweezerSelected();
}
