/*
 * Coordinates the items' panels and taps for HospitalDecorManager, which reaches it through
 * Instance once OnCreated has published it. Opening a panel first closes them all and switches off
 * all taps; closing one restores taps.
 */
namespace CalmClinic.Game.Shell.Decoration;

/// <summary>Knows every decoration of the hub, and lets only one panel be open at a time.</summary>
public sealed class HospitalDecorationGlobalManager(
    IReadOnlyList<HospitalDecorManager> hospitalDecorManagers,
    SceneObject shopCanvas,
    SceneObject noEnoughCoins) : Component
{
    private const float NoticeSeconds = 3;

    public static HospitalDecorationGlobalManager Instance => Live<HospitalDecorationGlobalManager>.Required;

    public bool IsOpen => shopCanvas.IsShown;

    public static void ActivateCurrent(SceneObject panel) => panel.Show();

    public void EnableAllColliders()
    {
        // Items not yet in the room are skipped, or their invisible figures would catch taps.
        foreach (var item in hospitalDecorManagers.Where(item => item.isActivated))
        {
            item.SetTappable(true);
        }
    }

    public void DisableAllSelectionPanels()
    {
        foreach (var item in hospitalDecorManagers)
        {
            item.UpgradePanel.Hide();
            item.SetTappable(false);
        }
    }

    public void ShowNoEnoughCoins()
    {
        // Drops the hide still pending from an earlier notice; otherwise one shown two seconds
        // later would vanish after a single second.
        CancelCalls();
        noEnoughCoins.Show();
        After(NoticeSeconds, noEnoughCoins.Hide);
    }

    protected override void OnCreated() => Live<HospitalDecorationGlobalManager>.Current = this;
}
