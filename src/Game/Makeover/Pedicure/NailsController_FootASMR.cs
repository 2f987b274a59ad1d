using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Opens the nail treatment: behind a fade, the whole foot gives way to the close-up of its toes.</summary>
public sealed class NailsController_FootASMR : Component
{
    public const float CameraY = -2.5f;

    /// <summary>Carries the tweens "Start" and "End", which call back here.</summary>
    public required SceneObject fadePanel { get; init; }

    /// <summary>The close-up.</summary>
    public required SceneObject NailModule { get; init; }

    /// <summary>The cutter's stage.</summary>
    public required SceneObject NailModuleActivation { get; init; }

    public required IReadOnlyList<SceneObject> disableObjects { get; init; }

    private static SceneObject mainCamera => Camera.Main.Owner;

    public void DisableAllItems()
    {
        foreach (var item in disableObjects)
        {
            item.Hide();
        }

        NailModule.Show();
        mainCamera.GlideY(CameraY).Then(() => fadePanel.Restart("End"));
    }

    public void NailModuleActivationStart() => NailModuleActivation.Show();

    protected override void OnFirstFrame() => fadePanel.Restart("Start");
}
