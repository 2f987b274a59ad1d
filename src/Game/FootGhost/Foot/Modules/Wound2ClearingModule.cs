namespace CalmClinic.Game.FootGhost.Foot.Modules;

/// <summary>An activity that switches on the scene's treatment of the single-layer wound, the big wound, or both.</summary>
public sealed class Wound2ClearingModule : Component
{
    public bool wound1 { get; init; }

    public bool wound2 { get; init; }

    protected override void OnFirstFrame()
    {
        if (wound2)
        {
            GameManager_FootASMR.Instance.Wound2ClearingModuleActivation.Show();
        }

        if (wound1)
        {
            GameManager_FootASMR.Instance.Wound1ClearingModuleActivation.Show();
        }
    }
}
