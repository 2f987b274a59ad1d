using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>A blade that is dragged onto a layer of skin, settles into that layer's pose, and cuts while the finger strokes.</summary>
public abstract class LayerBlade : ToolDrag
{
    private const int ToolOrder = 10;

    private MotionClip scrub = null!;

    /// <summary>Its animator plays the wound's clips.</summary>
    public required SceneObject MainParent { get; init; }

    public required IReadOnlyList<SceneObject> SkinLayers { get; init; }

    public required SceneObject BladeMoveIndication { get; init; }

    /// <summary>The hint for each motion that a cut asks for.</summary>
    public required IReadOnlyDictionary<Motion, SceneObject> BladeMoveDownIndication { get; init; }

    public required Speaker SkinRemoveSound { get; init; }

    /// <summary>Whether stroking down now drives the cut's clip; a cut that takes either way allows both.</summary>
    public bool canMoveDown => Strokes(Motion.Down);

    /// <summary>Whether stroking up now drives the cut's clip.</summary>
    public bool canMoveUp => Strokes(Motion.Up);

    /// <summary>Layers reached so far.</summary>
    public int LayerCounter { get; private set; }

    protected SceneObject currentLayer { get; private set; } = null!;

    protected LayerCut CurrentCut { get; private set; } = null!;

    protected abstract Vector2 RestPosition { get; }

    protected abstract IReadOnlyList<LayerCut> LayerCuts { get; }

    protected virtual SortingLayer CuttingLayer => FootLayers.Wound;

    protected virtual Ease PoseEase => Ease.Linear;

    protected virtual bool PulsesOnContact => true;

    /// <summary>Whether the blade's own collider goes off as it settles on a layer, rather than staying as the drag left it.</summary>
    protected virtual bool SheathesOnContact => false;

    /// <summary>Whether the blade goes among the wound's layers only once it has settled, rather than as it touches one.</summary>
    protected virtual bool SortsOnArrival => false;

    /// <summary>The blade's picture, whose place among the wound's layers says which of them draw over it.</summary>
    protected SceneObject BladeSprite => Owner;

    protected Animator SkinRemovalAnimator => MainParent.Animator;

    /// <summary>When the blade has settled on <see cref="CurrentCut"/>: that cut's stroking begins.</summary>
    protected abstract void OnPosed();

    /// <summary>Hands the cut's clip to the finger.</summary>
    protected void BeginStroking(LayerCut cut) => scrub.Arm(cut.Clip);

    protected void EnableDrag()
    {
        BladeMoveIndication.Show();
        OfferLayers();
        canDrag = true;
    }

    private bool Strokes(Motion way) => scrub is { IsArmed: true } && (scrub.Motion == way || scrub.Motion == Motion.Vertical);

    /// <summary>By default the layers are cut in their order.</summary>
    protected virtual void OfferLayers() => SkinLayers[LayerCounter].Collider.Enabled = true;

    protected void ComeBack() => Owner.Glide(defaultPos).Then(EnableDrag);

    /// <summary>Takes the clip back from the finger.</summary>
    protected void EndStroking() => scrub.Disarm(thenSpeed: 1);

    /// <summary>Stops the clip and lifts the blade out of the wound.</summary>
    protected void EndCut()
    {
        EndStroking();
        SkinRemovalAnimator.Enabled = false;
        BladeSprite.On(SortingLayer.Tools, ToolOrder);
    }

    protected override void OnFirstFrame()
    {
        defaultPos = RestPosition;
        scrub = Owner.AddStroking(SkinRemovalAnimator, Motion.Vertical, SkinRemoveSound);
        scrub.Advanced += () => BladeMoveDownIndication[scrub.Motion].Hide();
        ComeBack();
    }

    protected override void OnContactBegan(Collider other)
    {
        if (!IsHeld || LayerCuts.FirstOrDefault(cut => cut.Tag == other.Tag) is not { } touched)
        {
            return;
        }

        (canDrag, currentLayer, CurrentCut, scrub.Motion) = (false, other.Owner, touched, touched.Motion);
        DragObjectCollider?.Enabled = !SheathesOnContact && DragObjectCollider.Enabled;
        LayerCounter++;
        foreach (var layer in SkinLayers)
        {
            layer.Collider.Enabled = false;
        }

        if (PulsesOnContact)
        {
            Feedback.Medium();
        }

        BladeMoveIndication.Hide();
        BladeMoveDownIndication[touched.Motion].Show();
        if (!SortsOnArrival)
        {
            BladeSprite.On(CuttingLayer, touched.Order);
        }

        Owner.Settle(touched.Pose, ease: PoseEase).Then(() =>
        {
            if (SortsOnArrival)
            {
                BladeSprite.On(CuttingLayer, touched.Order);
            }

            OnPosed();
        });
    }
}
