using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>A lens case: one tap unscrews it, and another sends the new lens to the eye in place of the old.</summary>
public abstract class LensChanger : Step
{
    public static readonly Vector2 Rest = new(0, -1);

    private const float CapTurn = 550;
    private const float SwapSeconds = 0.5f;

    public LensSet Parts { get; set; } = null!;

    /// <summary>The local place to which the lens flies.</summary>
    public abstract Vector2 lensPlacePos { get; }

    public virtual float ScaleOnEye => 0.4f;

    private Collider lensCollider => Owner.Collider;

    protected override IEnumerable<Wait> Perform()
    {
        Blinking.EyesOpen();
        yield return Parts.mainParent.Glide(Rest);
        yield return Wait.For(TapCase("LensCap"));
        yield return Parts.cap.TurnBy(CapTurn, 0.6f, Ease.Linear);
        yield return Parts.cap.GlideAway();

        yield return Wait.For(TapCase("LensPlace"));
        Parts.lens.ScaleTo(ScaleOnEye, 1, Ease.Linear);
        yield return Parts.lens.Glide(lensPlacePos);
        Parts.lens.FadeAllTo(0, SwapSeconds, Ease.Linear);
        Parts.redLens.Blend(0, SwapSeconds);
        yield return Parts.correctedLens.Blend(1, SwapSeconds);
        yield return Wait.For(Leave());
    }

    /// <summary>By default the step ends behind the screen cover, which the next step lifts.</summary>
    protected virtual IEnumerable<Wait> Leave()
    {
        yield return Parts.mainParent.GlideAway();
        yield return Cover();
        EndActivity();
    }

    private IEnumerable<Wait> TapCase(string sound)
    {
        yield return Tap(lensCollider, Parts.lensIndication);
        Haptics.VibrateMedium();
        Sounds.PlaySoundWithID(sound);
        Haptics.VibrateMedium();
    }
}
