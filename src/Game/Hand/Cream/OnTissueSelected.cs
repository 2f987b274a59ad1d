using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>The tissue pack on the tray. A press draws the tissue, and the pack stays.</summary>
public sealed class OnTissueSelected : Component, ITakesPress
{
    public required SceneObject Tissue { get; init; }

    public required SceneObject SelectIndidcation { get; init; }

    public SoundClip SelectSfx { get; init; } = SkinSounds.Wipe;

    public void OnPress()
    {
        SelectSfx.Play();
        SelectIndidcation.Hide();
        Tissue.Show();
        TissuePaperController_HandASMR.instance.OnTissueSelected();
    }

    protected override void OnFirstFrame() => SelectIndidcation.Show();
}
