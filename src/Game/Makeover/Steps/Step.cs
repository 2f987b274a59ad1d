using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Steps;

/// <summary>
/// A stage of a module, written as one routine that starts on its first frame and waits wherever it needs a gesture of the player's.
/// </summary>
public abstract class Step : Component, ITakesPress
{
    /// <summary>The direction of the swipe that the routine is waiting for, if any.</summary>
    public Motion? AwaitedSwipe { get; private set; }

    /// <summary>The collider on which the routine is waiting for a tap, if any.</summary>
    public Collider? AwaitedTap { get; private set; }

    protected static AudioManagerGirlAsmr Sounds => AudioManagerGirlAsmr.Instance;

    protected static VibrationManager Haptics => VibrationManager.instance;

    protected static EyeBlinkingGirlAsmr Blinking => EyeBlinkingGirlAsmr.Instance;

    /// <summary>Whether the pointer is held on the scene rather than on a panel.</summary>
    protected static bool IsTouching => Pointer.Held && !Pointer.OverUi;

    public void OnPress()
    {
        AwaitedTap?.Enabled = false;
        AwaitedTap = null;
    }

    protected static void EndActivity() => ActivityControllerGirlAsmr.Instance.EndActivity();

    protected static Tween Cover() => UiManagerGirlAsmr.Instance.FadeInOutImage(true);

    protected static Tween Uncover() => UiManagerGirlAsmr.Instance.FadeInOutImage(false);

    protected static bool IsSwiping(Motion direction) => IsTouching && direction.IsUnderWay;

    /// <summary>The marker on the first collider at or straight below the held pointer.</summary>
    protected static T? MarkerBelowPointer<T>()
        where T : Component => IsTouching ? Overlaps.Along(Pointer.World, -Vector2.UnitY)?.Owner.Find<T>().IfAlive() : null;

    protected abstract IEnumerable<Wait> Perform();

    protected override void OnFirstFrame() => RunEvenHidden(Perform());

    /// <summary>Shows the hint until the held pointer moves that way.</summary>
    protected Wait Swipe(Motion direction, SceneObject? hint) => Wait.For(AwaitSwipe(direction, hint));

    /// <summary>Shows the hint until this step's own object is pressed. The collider is on only for that long.</summary>
    protected Wait Tap(Collider target, SceneObject hint) => Wait.For(AwaitTap(target, hint));

    /// <summary>Shows the hint until the condition holds.</summary>
    protected static IEnumerable<Wait> Prompt(SceneObject? hint, Func<bool> answered)
    {
        hint?.Show();
        yield return Wait.Until(answered);
        hint?.Hide();
    }

    private IEnumerable<Wait> AwaitSwipe(Motion direction, SceneObject? hint)
    {
        AwaitedSwipe = direction;
        yield return Wait.For(Prompt(hint, () => IsSwiping(direction)));
        AwaitedSwipe = null;
    }

    private IEnumerable<Wait> AwaitTap(Collider target, SceneObject hint)
    {
        (AwaitedTap, target.Enabled) = (target, true);
        return Prompt(hint, () => AwaitedTap is null);
    }
}
