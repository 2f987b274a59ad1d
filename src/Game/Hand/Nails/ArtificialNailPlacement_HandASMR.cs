using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>An artificial nail. It slides in, goes to its finger at a touch, and calls the next one; the last starts the polish.</summary>
public sealed class ArtificialNailPlacement_HandASMR : Component, ITakesPress
{
    private const float PlacingSeconds = 0.5f;

    public Vector2 DefaultPosition { get; init; }

    public required Placement NailPlacement { get; init; }

    public SceneObject? NextNail { get; init; }

    public required SceneObject Brush { get; init; }

    public required SceneObject NailPaintLayer { get; init; }

    public required SceneObject FourthLayer { get; init; }

    public void OnPress()
    {
        NailscrapperController_HandASMR.instance.nailSwipeIndication.Hide();
        UiSounds.Whoosh.PlayWithPulse();
        Owner.Collider.Enabled = false;
        Owner.KillTweens();
        Owner.TurnTo(NailPlacement.Angle, PlacingSeconds, Ease.Linear);
        Owner.ScaleTo(NailPlacement.Scale, PlacingSeconds, Ease.Linear);
        Owner.SlideTo(NailPlacement.Position, PlacingSeconds, Ease.Linear).Then(MoveToNextNail);
    }

    protected override void OnFirstFrame() => Owner.SlideTo(DefaultPosition, 1, Ease.Linear);

    private void MoveToNextNail()
    {
        ParticlesHandler.instance.heartsParticles.BurstAt(Owner.Position);
        RewardSounds.Ding.Play();
        Enabled = false;
        if (NextNail is not null)
        {
            NextNail.Show();
            return;
        }

        FourthLayer.Hide();
        Brush.Show();
        NailPaintLayer.Show();
    }
}
