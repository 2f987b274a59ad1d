using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Wounds;

/// <summary>The wound knife as it lies on the tray.</summary>
public sealed class knifeOnTraySelect_BackHand : TrayItem
{
    public SceneObject? TrayIndication { get; init; }

    protected override void OnFirstFrame() => TrayIndication?.Show();

    protected override void Select()
    {
        TrayIndication?.Hide();
        WoundKnifeController.instance.OnKnifeSelected();
    }
}
