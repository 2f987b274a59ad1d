using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>
/// A lens case: one tap unscrews it, and another sends the new lens to the eye in place of the old. The cap and the three lenses
/// go by each changer's own names.
/// </summary>
public abstract class LensChanger : Step
{
    /// <summary>How large the lens is on the eye, unless a changer says otherwise.</summary>
    public const float UsualScale = 0.4f;

    public static readonly Vector2 Rest = new(0, -1);

    private const float CapTurn = 550;
    private const float SwapSeconds = 0.5f;

    /// <summary>Slides in and out with the case.</summary>
    public required SceneObject mainParent { get; init; }

    /// <summary>Asks for a tap on the case.</summary>
    public required SceneObject lensIndication { get; init; }

    /// <summary>The local place to which the lens flies.</summary>
    public abstract Vector2 lensPlacePos { get; }

    public virtual float ScaleOnEye => UsualScale;

    /// <summary>The case's cap.</summary>
    public abstract SceneObject Cap { get; }

    /// <summary>The new lens, as it lies in the case.</summary>
    public abstract SceneObject CaseLens { get; }

    /// <summary>The lens on the eye, which fades out.</summary>
    public abstract SceneObject OldLens { get; }

    /// <summary>The new lens as seen on the eye, unseen until it is placed.</summary>
    public abstract SceneObject NewLens { get; }

    private Collider lensCollider => Owner.Collider;

    protected override IEnumerable<Wait> Perform()
    {
        Blinking.EyesOpen();
        yield return mainParent.Glide(Rest);
        yield return Wait.For(TapCase("LensCap"));
        yield return Cap.TurnBy(CapTurn, 0.6f, Ease.Linear);
        yield return Cap.GlideAway();

        yield return Wait.For(TapCase("LensPlace"));
        CaseLens.ScaleTo(ScaleOnEye, 1, Ease.Linear);
        yield return CaseLens.Glide(lensPlacePos);
        CaseLens.FadeAllTo(0, SwapSeconds, Ease.Linear);
        OldLens.Blend(0, SwapSeconds);
        yield return NewLens.Blend(1, SwapSeconds);
        yield return Wait.For(Leave());
    }

    /// <summary>By default the step ends behind the screen cover, which the next step lifts.</summary>
    protected virtual IEnumerable<Wait> Leave()
    {
        yield return mainParent.GlideAway();
        yield return Cover();
        EndActivity();
    }

    private IEnumerable<Wait> TapCase(string sound)
    {
        yield return Tap(lensCollider, lensIndication);
        Haptics.VibrateMedium();
        Sounds.PlaySoundWithID(sound);
        Haptics.VibrateMedium();
    }
}
