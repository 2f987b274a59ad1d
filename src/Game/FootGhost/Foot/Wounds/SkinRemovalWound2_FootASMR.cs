/*
 * Takes the big wound through one round for each half: the blade strokes it, returns to rest, the
 * tweezer's clip lifts the layer, and a swipe pulls it off. CurrentCut picks the clips during the
 * round. OnLayerGone then offers the blade again, or shows MucusRemoval once both halves are gone.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>The blade of the big wound. Its halves are cut in either order, the bottom downwards and the top upwards.</summary>
public sealed class SkinRemovalWound2_FootASMR : PeelingBlade
{
    public const string BottomLift = "TweezerforBottomLayer";
    public const string TopLift = "TweezerForTopLayer";

    public static SkinRemovalWound2_FootASMR Instance => Live<SkinRemovalWound2_FootASMR>.Required;

    public static LayerCut Bottom { get; } = new("Layer1", 5, new(2.92f, -1.82f, 28.629f), "BladeForBottomLayer", Motion.Down);

    public static LayerCut Top { get; } = new("Layer2", 4, new(0.62f, -1.75f, -17.481f), "BladeForTopLayer", Motion.Up);

    public required SceneObject MucusRemoval { get; init; }

    protected override Vector2 RestPosition => new(-2.1439998f, -2.68f);

    protected override IReadOnlyList<LayerCut> LayerCuts { get; } = [Bottom, Top];

    protected override Ease PoseEase => Ease.OutQuad;

    protected override bool SortsOnArrival => true;

    public void ActivateBottomLayerAnimation() => BeginStroking(Bottom);

    public void ActivateTopLayerAnimation() => BeginStroking(Top);

    public void MoveBladeToDefaultPositionBigWound()
    {
        // The lift waits for the blade to reach its rest position, so the two tools do not work on
        // the layer at once.
        EndCut();
        Owner.Settle(new(defaultPos)).Then(ActivateTweezer);
    }

    public void GiveManualControlForBigWoundTweezer() => AwaitSwipe();

    protected override void OnEnabled() => Live<SkinRemovalWound2_FootASMR>.Current = this;

    protected override void OfferLayers()
    {
        // Opening all the colliders together is what lets the player start with either half.
        foreach (var layer in SkinLayers)
        {
            layer.Collider.Enabled = true;
        }
    }

    protected override void OnPosed()
    {
        // Whatever is not Bottom counts as Top, here and in ActivateTweezer, so a third cut would
        // need its own case in both.
        if (CurrentCut == Bottom)
        {
            ActivateBottomLayerAnimation();
        }
        else
        {
            ActivateTopLayerAnimation();
        }
    }

    protected override void OnLayerGone() => GiveControlToBlade();

    private void ActivateTweezer()
    {
        // The swipe of the previous half switched the animator off, and the second lift could not
        // play without this.
        SkinRemovalAnimator.Enabled = true;
        SkinRemovalAnimator.Play(CurrentCut == Bottom ? BottomLift : TopLift);
    }

    private void GiveControlToBlade()
    {
        // With two layers the counter is 1 after the first half, so the blade returns, and 2 after
        // the second, which ends the step.
        if (LayerCounter == SkinLayers.Count)
        {
            MucusRemoval.Show();
            return;
        }

        canDrag = true;
        After(FootMoves.Beat, EnableDrag);
    }
}
