namespace CalmClinic.Game.Cleaning.Care.Cream;

/// <summary>Notes that the cream bottle has been pressed.</summary>
public sealed class onmousedown_fr_creamCap : Component, ITakesPress
{
    public bool cream_cap_clicked { get; private set; }

    public void OnPress() => cream_cap_clicked = true;
}
