using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>Pans to the side table, has three ingredients poured and stirred there, and ends behind the screen cover.</summary>
public sealed class RemedyMakingGirlAsmr : Step
{
    public const float TableX = -20;
    public const float PouringAngle = -100;
    public const float _spoonRotation = 151.958f;

    public static readonly Vector2 _spoonMovePosition = new(-0.662f, 0.593f);
    public static readonly Vector2 _spoonScale = new(1.20706f, 1.20032f);

    private const float PanSeconds = 0.2f;
    private const float PourSeconds = 2;
    private const float OffTableX = -70;
    private const float SpoonLiftedY = 1.76f;

    public required SceneObject mainCamera { get; init; }

    public required SceneObject remedyScenario { get; init; }

    public required Ingredient RoseWater { get; init; }

    public required Ingredient Honey { get; init; }

    public required Ingredient AloeVera { get; init; }

    /// <summary>The parent of both spoons.</summary>
    public required SceneObject spoon { get; init; }

    public required SceneObject simpleSpoon { get; init; }

    /// <summary>The spoon in the bowl; showing it starts its <see cref="RemedyStirring"/>.</summary>
    public required SceneObject mixingSpoon { get; init; }

    public required SceneObject tapSpoonIndication { get; init; }

    protected override IEnumerable<Wait> Perform()
    {
        yield return mainCamera.GlideX(TableX, PanSeconds);
        remedyScenario.Show();
        Uncover();
        yield return ActivateRoseWater();
        yield return MoveRoseWater();
        yield return PouringRoseWater();
        yield return ActivateHoney();
        yield return MoveHoney();
        yield return PouringHoney();
        yield return ActivateAloeVera();
        yield return MoveAloeVera();
        yield return PouringAloeVera();
        yield return ActivateSpoon();
        yield return Wait.For(MoveSpoon());
        yield return Wait.For(Stir());
        yield return Cover();
        yield return mainCamera.GlideX(0, PanSeconds);
        EndActivity();
    }

    private static Wait Activate(Ingredient it) => Wait.For(Offer(it.Vessel, it.DefaultPosition, it.TapIndication));

    /// <summary>Brings the item on and waits for its one tap.</summary>
    private static IEnumerable<Wait> Offer(SceneObject item, Vector2 place, SceneObject hint)
    {
        var marker = item.FindBelow<RemedyProcessCheckGirlAsmr>()!;
        item.Show();
        yield return item.SlideTo(place, 1, Ease.OutBack);
        yield return Wait.For(Prompt(hint, () => MarkerBelowPointer<RemedyProcessCheckGirlAsmr>() == marker));
        Sounds.PlaySoundWithID("ClickRemedyTools");
        Haptics.VibrateHeavy();
        marker.Destroy();
    }

    private static IEnumerable<Wait> Pour(Ingredient ingredient, string sound)
    {
        var vessel = ingredient.Vessel;
        ingredient.Stream.Show();
        yield return Wait.Seconds(0.5f);

        Sounds.PlaySoundWithID(sound);
        ingredient.Contents?.ScaleTo(0, PourSeconds, Ease.Linear);
        yield return ingredient.Mixture.ScaleTo(ingredient.MixtureScale, PourSeconds, Ease.Linear);
        Sounds.StopSoundWithID(sound);
        vessel.Sprite = ingredient.Empty ?? vessel.Sprite;
        ingredient.Stream.Hide();
        yield return vessel.Tilt(0);
        yield return vessel.GlideX(OffTableX);
    }

    private Wait ActivateRoseWater() => Activate(RoseWater);

    private Wait ActivateHoney() => Activate(Honey);

    private Wait ActivateAloeVera() => Activate(AloeVera);

    private Wait ActivateSpoon() => Wait.For(Offer(spoon, Vector2.Zero, tapSpoonIndication));

    private Wait MoveRoseWater() => Wait.For(LiftAndTip(RoseWater));

    private Wait MoveHoney() => Wait.For(LiftAndTip(Honey));

    private Wait MoveAloeVera() => Wait.For(LiftAndTip(AloeVera));

    private Wait PouringRoseWater() => Wait.For(Pour(RoseWater, "PouringRoseWater"));

    private Wait PouringHoney() => Wait.For(Pour(Honey, "PouringHoney"));

    private Wait PouringAloeVera() => Wait.For(Pour(AloeVera, "PouringAloeVera"));

    private IEnumerable<Wait> LiftAndTip(Ingredient ingredient)
    {
        yield return ingredient.Vessel.Glide(ingredient.MovePosition);
        yield return Swipe(Motion.Right, ingredient.SwipeIndication);
        yield return ingredient.Vessel.Tilt(PouringAngle);
    }

    private IEnumerable<Wait> MoveSpoon()
    {
        simpleSpoon.ScaleTo(_spoonScale, 1, Ease.Linear);
        yield return simpleSpoon.GlideInto(_spoonMovePosition, _spoonRotation);
        simpleSpoon.Hide();
        mixingSpoon.Show();
    }

    private IEnumerable<Wait> Stir()
    {
        var stirring = mixingSpoon.Get<RemedyStirring>();
        yield return Wait.Until(() => stirring.IsDone);
        yield return mixingSpoon.GlideY(SpoonLiftedY, 0.3f);
        yield return spoon.GlideX(OffTableX, 0.5f);
    }
}
