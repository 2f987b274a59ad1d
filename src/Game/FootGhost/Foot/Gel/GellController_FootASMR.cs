using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Gel;

/// <summary>The gel tube: taken from its tray, brought to each of two points in any order, and squeezed there by a circling rub.</summary>
public sealed class GellController_FootASMR : ToolDrag, ITakesPress
{
    public const float SqueezeAngle = 112;
    public const float CarryAngle = 90;

    public static readonly Vector2 Nozzle = new(-0.06f, 1);

    private const float TrayX = 1.49f;

    private MotionClip squeeze = null!;
    private int GellCount;

    public static GellController_FootASMR Instance => Live<GellController_FootASMR>.Required;

    public required TrayOffer Tray { get; init; }

    public required CapOpenGellTube_FootASMR GellTubeCap { get; init; }

    /// <summary>Reveals the blob that is being squeezed.</summary>
    public required SceneObject spriteMask { get; init; }

    /// <summary>Shown while the tube is held.</summary>
    public SceneObject? GellTubeparticles { init => particles = value; }

    public required IReadOnlyList<SceneObject> CollisionPoints { get; init; }

    public required IReadOnlyList<SceneObject> Gells { get; init; }

    public required SceneObject DragIndicationPoint1 { get; init; }

    public required SceneObject DragIndicationPoint2 { get; init; }

    public required SceneObject DragHandIndication { get; init; }

    public required Speaker GellSound { get; init; }

    public int PointCount { get; private set; }

    /// <summary>Whether the tube has reached the first point.</summary>
    public bool point1 { get; private set; }

    /// <summary>Whether the tube has reached the second point.</summary>
    public bool point2 { get; private set; }

    /// <summary>The tube itself, which this drag moves.</summary>
    public SceneObject GellTube => Owner;

    /// <summary>Plays the squeeze at each point.</summary>
    public Animator gellAnimator => GellTube.Animator;

    /// <summary>True while the tube waits on its tray to be taken.</summary>
    public bool MoveFromTray => Tray.IsOpen;

    /// <summary>Whether the squeeze at a point follows the finger now.</summary>
    public bool AnimationActive => squeeze.IsArmed;

    public void OnPress()
    {
        if (MoveFromTray && Tray.Take(GellTube))
        {
            ReduceBoxColliderSize();
            GellTube.ScaleTo(1, FootMoves.Beat, Ease.Linear);
            GellTube.Glide(Vector2.One).Then(CapOpenActivation);
        }
    }

    public void DragActivation() => Offer(DragIndicationPoint1);

    /// <summary>The blob is out.</summary>
    public void EnableDrag()
    {
        squeeze.Disarm();
        gellAnimator.Enabled = false;
        Gells[GellCount].SetMasking(Masking.None);
        spriteMask.Hide();
        Owner.TurnTo(CarryAngle, FootMoves.Beat, Ease.Linear);

        // The tube is the player's again as soon as the blob is out, also while it leaves after the last one.
        canDrag = true;
        if (++PointCount == CollisionPoints.Count)
        {
            Owner.Glide(new(FootMoves.OffX, 0)).Then(ExitActivity);
        }
        else
        {
            Offer(point1 ? DragIndicationPoint2 : DragIndicationPoint1);
        }
    }

    protected override void OnFirstFrame()
    {
        Live<GellController_FootASMR>.Current = this;
        squeeze = Owner.AddStroking(gellAnimator, Motion.Diagonal, GellSound);
        squeeze.Advanced += DragHandIndication.Hide;
        Tray.BringIn(TrayX, Ease.OutBack);
    }

    protected override void OnContactBegan(Collider other)
    {
        if (GelPoint.IndexOf(other) is not { } index)
        {
            return;
        }

        DragObjectCollider?.Enabled = false;
        (GellCount, canDrag, other.Enabled) = (index, false, false);

        // The mask reveals the blob under the nozzle. At the second point it is on while the tube turns there.
        var otherReached = index == 0 ? point2 : point1;
        (point1, point2) = (point1 || index == 0, point2 || index == 1);
        if (otherReached)
        {
            spriteMask.Show();
        }

        foreach (var item in CollisionPoints.Concat([DragIndicationPoint1, DragIndicationPoint2]))
        {
            item.Hide();
        }

        DragHandIndication.At(other.Centre).Show();
        Gells[index].Show();
        Owner.Settle(new(GelPoint.Both[index].TubePosition, SqueezeAngle)).Then(AnimationActivation);
    }

    private static void ExitActivity() => LiveRunner.EndActivity();

    private void ReduceBoxColliderSize() => Owner.NarrowBox(Nozzle, new(0.1f));

    private void CapOpenActivation()
    {
        Tray.SendAway();
        GellTubeCap.capEnable();
    }

    private void AnimationActivation()
    {
        spriteMask.Show();
        squeeze.Arm(GelPoint.Both[GellCount].Clip);
    }

    private void Offer(SceneObject hint)
    {
        hint.Show();
        foreach (var point in CollisionPoints)
        {
            point.Show();
        }

        canDrag = true;
    }
}
