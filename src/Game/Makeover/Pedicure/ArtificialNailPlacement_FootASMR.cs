using CalmClinic.Game.Common;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>An artificial nail, which glides onto its toe when it is dragged and then calls the next one, or the polish.</summary>
public sealed class ArtificialNailPlacement_FootASMR : Component, ITakesDrag
{
    /// <summary>Where it waits.</summary>
    public required Vector2 DefaultPosition { get; init; }

    /// <summary>Its place, angle and scale once it is on.</summary>
    public required Toe Toe { get; init; }

    /// <summary>Null on the last.</summary>
    public required SceneObject? NextNail { get; init; }

    public required SceneObject Brush { get; init; }

    public required SceneObject NailPaintLayer { get; init; }

    /// <summary>The natural nails.</summary>
    public required SceneObject FourthLayer { get; init; }

    public required SceneObject NailPlacingIndication { get; init; }

    public required Func<SceneObject> HeartPoof { get; init; }

    public required Speaker NailPlacing { get; init; }

    public required Speaker NailDrag { get; init; }

    /// <summary>This nail shows the hint.</summary>
    public bool IndicationActivation { get; init; }

    /// <summary>True until the nail is on its way.</summary>
    public bool oneTime { get; private set; } = true;

    public void OnPress()
    {
    }

    public void OnDrag()
    {
        if (!oneTime || !StaticScript.CanMoveItem)
        {
            return;
        }

        (oneTime, Owner.Collider.Enabled) = (false, false);
        NailPlacingIndication.Hide();
        NailDrag.Play();
        Feedback.Medium();

        // A nail that is caught on its way in must not show its hint on arriving.
        Owner.KillTweens();
        Owner.ScaleTo(Toe.Size, 1, Ease.Linear);
        Owner.GlideInto(Toe.Place, Toe.Angle).Then(MoveToNextNail);
    }

    public void OnRelease()
    {
    }

    protected override void OnFirstFrame() => Owner.Glide(DefaultPosition).Then(() => NailPlacingIndication.Active = IndicationActivation);

    private void MoveToNextNail()
    {
        Stage.Spawn(HeartPoof, Owner);
        NailPlacing.Play();
        if (NextNail is not null)
        {
            NextNail.Show();
            Enabled = false;
        }
        else
        {
            FourthLayer.Hide();
            Brush.Show();
            NailPaintLayer.Show();
        }
    }
}
