using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>One treatment on the token machine's screen. Pressing it ticks it and clears the others.</summary>
public sealed class TreatmentInformation(SceneObject tick, IReadOnlyList<SceneObject> restTicks) : Component, ITakesPress
{
    private const float ChosenScale = 1.1f;

    public void OnPress()
    {
        HubSounds.Play(HubSounds.TreatmentSelection);
        Owner.ScaleTo(ChosenScale, 0.2f, Ease.OutBack);
        tick.Show();
        foreach (var other in restTicks)
        {
            other.Parent?.ScaleTo(1, 0.1f, Ease.OutBack);
            other.Hide();
        }
    }
}
