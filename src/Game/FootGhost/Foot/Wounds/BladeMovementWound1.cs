using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>The blade of the single-layer wound, which is cut upwards. Its worms follow.</summary>
public sealed class BladeMovementWound1 : PeelingBlade
{
    public const string Lift = "Wound1Tweezer";

    public static BladeMovementWound1 Instance => Live<BladeMovementWound1>.Required;

    public static LayerCut Cut { get; } = new("Layer1", 4, new(2.06f, -5.61f, 34.006f), "Wound1BladeANimation", Motion.Up);

    public required SceneObject TweezerForWorms { get; init; }

    protected override Vector2 RestPosition => new(-2.37f, -3.93f);

    protected override IReadOnlyList<LayerCut> LayerCuts { get; } = [Cut];

    /// <summary>The one layer that this blade cuts.</summary>
    public SceneObject SkinLayer => SkinLayers[0];

    public void StartBladeAnimation() => BeginStroking(Cut);

    /// <summary>The cut is complete, and the clip takes the blade away by itself.</summary>
    public void StopBladeAnimation() => EndStroking();

    public void StartTweezerAnimation() => SkinRemovalAnimator.Play(Lift);

    public void ChangeParent() => AwaitSwipe();

    protected override void OnEnabled() => Live<BladeMovementWound1>.Current = this;

    protected override void OfferLayers() => SkinLayer.Collider.Enabled = true;

    protected override void OnPosed() => StartBladeAnimation();

    protected override void OnLayerGone() => TweezerForWorms.Show();
}
