using CalmClinic.Game.Common;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>Marks a panel as one that freezes the chain's tools for as long as it is shown.</summary>
public sealed class setting_panel : Component
{
    public static bool Setting_panel_open => Live<setting_panel>.Current is not null;

    protected override void OnEnabled() => (Live<setting_panel>.Current, StaticScript.CanMoveItem) = (this, false);

    protected override void OnDisabled() => (Live<setting_panel>.Current, StaticScript.CanMoveItem) = (null, true);
}
