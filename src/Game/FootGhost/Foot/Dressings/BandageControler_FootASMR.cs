/*
 * A tap takes the pack from its tray and glides it to its rest, and only then can it be dragged.
 * Each spot it touches while held fades in its strip and sends the pack back to rest. The number
 * laid is compared with the number of children under the spots' parent, and the last one slides
 * the pack away and shows the removal step.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>A pack of strips that lays one on each spot it is brought to. The last strip switches on the next step.</summary>
public sealed class BandageControler_FootASMR : ToolDrag, ITakesPress
{
    public const string SpotTag = "Bandages";

    public static readonly Vector2 Rest = new(0.12f, 0);

    public required TrayOffer Tray { get; init; }

    /// <summary>The parent of the spots, each a transparent strip.</summary>
    public required SceneObject Bandages { get; init; }

    public required SceneObject BandageRemoval { get; init; }

    public required SceneObject BandageIndication { get; init; }

    public int bandageCounter { get; private set; }

    public int TotalBandagesCounter => Bandages.ChildCount;

    public void OnPress()
    {
        if (Tray.Take(Owner))
        {
            Owner.Collider.Enabled = false;
            Owner.Glide(Rest).Then(EnableDrag);
        }
    }

    protected override void OnFirstFrame()
    {
        defaultPos = Rest;
        Tray.BringIn();
    }

    protected override void OnContactBegan(Collider other)
    {
        // A pack that is not held lays nothing, even when it touches a spot.
        if (!IsHeld || other.Tag != SpotTag)
        {
            return;
        }

        FootSounds.BandageSound.Play();
        DragObjectCollider?.Enabled = false;
        (canDrag, other.Enabled) = (false, false);
        other.Owner.FadeTo(1, FootMoves.Beat, Ease.Linear);
        // With three spots, contacts one and two put the pack back at Rest, and the third takes
        // this branch.
        if (++bandageCounter == TotalBandagesCounter)
        {
            BandageIndication.Hide();
            Owner.SlideX(FootMoves.OffX, FootMoves.Beat, Ease.OutBack);
            BandageRemoval.Show();
        }
        else
        {
            (Owner.LocalPosition, canDrag) = (Rest, true);
        }
    }

    private void EnableDrag()
    {
        // The strips are hidden until the pack has reached its rest, so none can be laid sooner.
        BandageIndication.Show();
        Bandages.Show();
        Bandages.ArmCheckpoints();
        Tray.SendAway();
        canDrag = true;
    }
}
