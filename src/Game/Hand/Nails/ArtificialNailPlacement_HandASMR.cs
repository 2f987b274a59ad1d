/*
 * Forms a chain of nails in which just one waits for a touch at a time. A nail slides to
 * DefaultPosition on its first frame, OnPress sends it to its finger, and MoveToNextNail shows the
 * next one on landing. The nail with no NextNail hands over to the brush.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>An artificial nail. It slides in, goes to its finger at a touch, and calls the next one; the last starts the polish.</summary>
public sealed class ArtificialNailPlacement_HandASMR : Component, ITakesPress
{
    private const float PlacingSeconds = 0.5f;

    public Vector2 DefaultPosition { get; init; }

    public Vector2 NailPosition { get; init; }

    public float NailRotation { get; init; }

    public Vector2 NailScale { get; init; }

    public SceneObject? NextNail { get; init; }

    public required SceneObject Brush { get; init; }

    public required SceneObject NailPaintLayer { get; init; }

    public required SceneObject FourthLayer { get; init; }

    public SoundClip NailPlaceSound { get; init; } = UiSounds.Whoosh;

    public SoundClip NailDoneSound { get; init; } = RewardSounds.Ding;

    public void OnPress()
    {
        NailscrapperController_HandASMR.instance.nailSwipeIndication.Hide();
        NailPlaceSound.PlayWithPulse();
        // A second touch on the way would start the move, and the call to the next nail, again.
        Owner.Collider.Enabled = false;
        // A touch within the first second finds the slide in still running, which would pull
        // against this one.
        Owner.KillTweens();
        Owner.TurnTo(NailRotation, PlacingSeconds, Ease.Linear);
        Owner.ScaleTo(NailScale, PlacingSeconds, Ease.Linear);
        Owner.SlideTo(NailPosition, PlacingSeconds, Ease.Linear).Then(MoveToNextNail);
    }

    protected override void OnFirstFrame() => Owner.SlideTo(DefaultPosition, 1, Ease.Linear);

    private void MoveToNextNail()
    {
        ParticlesHandler.instance.heartsParticles.BurstAt(Owner.Position);
        NailDoneSound.Play();
        Enabled = false;
        if (NextNail is not null)
        {
            NextNail.Show();
            return;
        }

        // NailActivities passes the parent of these nails here, so all vanish together; the paint
        // layer shows its own copies in their place.
        FourthLayer.Hide();
        Brush.Show();
        NailPaintLayer.Show();
    }
}
