using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Wounds;

/// <summary>A blade whose cut layer is lifted by a tweezer, and pulled away with a swipe to the right.</summary>
public abstract class PeelingBlade : LayerBlade
{
    private const float TweezerExitX = 15;

    public required SceneObject Tweezer { get; init; }

    public required SceneObject TweezerSwipeIndication { get; init; }

    public bool canSwipe { get; private set; }

    /// <summary>When the tweezer has left with the layer.</summary>
    protected abstract void OnLayerGone();

    /// <summary>The tweezer holds the layer.</summary>
    protected void AwaitSwipe() => Run(PullAway());

    private IEnumerable<Wait> PullAway()
    {
        (SkinRemovalAnimator.Enabled, canSwipe) = (false, true);
        currentLayer.Reparent(Tweezer);
        TweezerSwipeIndication.Show();
        yield return Wait.Until(() => Pointer.Held && Pointer.Delta.X > 0);

        canSwipe = false;
        TweezerSwipeIndication.Hide();
        SkinSounds.Peel.Play();
        yield return Tweezer.GlideX(TweezerExitX);
        currentLayer.Hide();
        OnLayerGone();
    }
}
