/*
 * Cuts three layers in a fixed order, with LayerCounter deciding what comes next. After the first
 * layer the blade comes back by itself. After the second it leaves and the egg tweezer takes over,
 * until ReEnableBlade is called. After the third the blade leaves for good and the bandage
 * appears.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>The blade of the layered wound. The eggs are pulled between its second layer and its third, and strips follow.</summary>
public sealed class SkineRemovalController_FootASMR : LayerBlade
{
    private const int LayersOverEggs = 2;

    public static SkineRemovalController_FootASMR Instance => Live<SkineRemovalController_FootASMR>.Required;

    /// <summary>
    /// The order is the order of cutting: the three play methods and the counter both refer to
    /// entries by position.
    /// </summary>
    public static IReadOnlyList<LayerCut> Cuts { get; } =
    [
        new("Layer1", 10, new(1.403f, -3.288f, 50.384f), "Layer-1-Wound", Motion.Vertical),
        new("Layer2", 9, new(1.3982987f, -2.1107533f, 96.4504f), "Layer2-Wound", Motion.Vertical),
        new("Layer3", 3, new(0.153f, -5.081f, -18.793f), "Layer3-Wound-Animation", Motion.Vertical),
    ];

    public required TweezerForWound _tweezerForWound { get; init; }

    public required SceneObject Bandage { get; init; }

    protected override Vector2 RestPosition => new(0.12f, 0);

    protected override IReadOnlyList<LayerCut> LayerCuts => Cuts;

    protected override SortingLayer CuttingLayer => FootLayers.WoundedFoot;

    /// <summary>
    /// Worked out at every read, so it holds during the first layer and stops once the counter
    /// moves on.
    /// </summary>
    protected override bool PulsesOnContact => LayerCounter == 1;

    protected override bool SheathesOnContact => true;

    public void Layer1AnimationPlay() => BeginStroking(Cuts[0]);

    public void Layer2AnimationPlay() => BeginStroking(Cuts[1]);

    public void Layer3AnimationPlay() => BeginStroking(Cuts[2]);

    /// <summary>A layer's clip has ended.</summary>
    public void MoveBladeToDefaultPosition()
    {
        EndCut();
        currentLayer.Hide();
        if (LayerCounter == Cuts.Count)
        {
            ActivityController_FootASMR.Instance.ShowAD();
            Owner.GlideOff();
            Bandage.Show();
        }
        else if (LayerCounter == LayersOverEggs)
        {
            // The tweezer is enabled after the blade has glided off, so the player does not have
            // two tools in the way of each other.
            Owner.GlideOff().Then(ActivateTweezer);
        }
        else
        {
            ComeBack();
        }
    }

    /// <summary>
    /// The blade does not return by itself after the second layer, so the third cannot be cut until
    /// this is called.
    /// </summary>
    public void ReEnableBlade() => ComeBack();

    protected override void OnEnabled() => Live<SkineRemovalController_FootASMR>.Current = this;

    protected override void OnPosed()
    {
        Action[] plays = [Layer1AnimationPlay, Layer2AnimationPlay, Layer3AnimationPlay];
        // The counter already includes the layer being cut: it is 1 for the first, which gives
        // index 0. A counter of 0 or above 3 would be out of range.
        plays[LayerCounter - 1]();
    }

    private void ActivateTweezer() => _tweezerForWound.Enabled = true;
}
