namespace CalmClinic.Game.Common.Tools;

/// <summary>The picture of a tool on a tray. A press tells the tool's controller and takes the picture away.</summary>
public abstract class TrayItem : Component, ITakesPress
{
    public void OnPress()
    {
        Select();
        Leave();
    }

    protected abstract void Select();

    protected virtual void Leave() => Owner.Hide();
}
