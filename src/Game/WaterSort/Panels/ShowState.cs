namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>Where a panel is on its round from hidden to shown and back.</summary>
public enum ShowState
{
    ShowAnimation,
    Show,
    HideAnimation,
    Hide,
}
