namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Marks a panel, so that anyone can ask whether one is up.</summary>
public sealed class UIScreen : Component
{
    public static bool IsUIPanelActive => Live<UIScreen>.Current is not null;

    protected override void OnEnabled() => Live<UIScreen>.Current = this;

    protected override void OnDisabled() => Live<UIScreen>.Current = null;
}
