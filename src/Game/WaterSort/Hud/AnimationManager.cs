using CalmClinic.Game.WaterSort.Shop;

namespace CalmClinic.Game.WaterSort.Hud;

/// <summary>Holds the two slide chains, and brings the display on as the scene starts.</summary>
public sealed class AnimationManager : Component
{
    public static AnimationManager instance => Live<AnimationManager>.Required;

    public required GamePlayAnimation gamePlayAnimation { get; init; }

    public required ShopPanelAnimation shopPanelAnimation { get; init; }

    protected override void OnCreated()
    {
        if (!Live<AnimationManager>.Claim(this))
        {
            Destroy();
        }
    }

    protected override void OnFirstFrame() => gamePlayAnimation.OpenAnimationForGamePlay(() => Log.Info("Open Gameplay Panel"));
}
