using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>Pulls every worm of a container out and lays it on the tray, then leaves while the tray fetches the next tool.</summary>
public abstract class WormTweezer : HandTweezer
{
    public static readonly Vector2 Rest = new(2.73f, 2.34f);

    protected const float EntrySeconds = 0.5f;

    private const float ExitX = 10;

    /// <summary>A plucked worm takes one of these pictures, if there are any.</summary>
    public IReadOnlyList<Sprite> wormPlucked { get; init; } = [];

    public SoundClip pluckerGrabSound { get; init; } = SkinSounds.Pluck;

    /// <summary>Worms picked so far.</summary>
    public int wormCounter => Picked;

    /// <summary>The worms in the container when the tweezer came.</summary>
    public int wormCounterTotal
    {
        get => Total;
        private set => Total = value;
    }

    /// <summary>The worm in the tweezer, or the last one that was.</summary>
    public SceneObject CurrentWorm => Item;

    /// <summary>The container, with one child for each worm.</summary>
    protected abstract SceneObject Worms { get; }

    protected virtual float TrayY => TrayEnabler.TrayY;

    /// <summary>How long the tweezer lingers over the last slot before it glides to rest; null makes it leave from there.</summary>
    protected virtual float? Lingering => 1;

    protected override float LiftSeconds => 1;

    public void WornCollect() => Collect();

    public void WormDrop() => Drop();

    public void ExitActivity() => ActivityController_HandASMR.Instance.EndActivity();

    /// <summary>When the tweezer has left.</summary>
    protected abstract void HandOver();

    protected override void OnFirstFrame() => (wormCounterTotal, defaultPos) = (Worms.ChildCount, Rest);

    protected override void OnPicked()
    {
        base.OnPicked();
        CurrentWorm.Sprite = wormPlucked.Count > 0 ? Dice.Pick(wormPlucked) : CurrentWorm.Sprite;
    }

    protected override void OnCollected() => pluckerGrabSound.PlayWithPulse();

    protected override IEnumerable<Wait> Leave()
    {
        Tray.SlideOut(TrayY);
        if (Lingering is { } seconds)
        {
            yield return GlideBack(1).Delay(seconds);
        }

        yield return MoveAway();
        HandOver();
    }

    private ValueTween MoveAway() => Owner.SlideX(ExitX, 1, Ease.Linear);
}
