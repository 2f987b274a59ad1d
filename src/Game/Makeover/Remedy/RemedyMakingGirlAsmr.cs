using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>Pans to the side table, has three ingredients poured and stirred there, and ends behind the screen cover.</summary>
public sealed class RemedyMakingGirlAsmr : Step
{
    public const float TableX = -20;
    public const float PouringAngle = -100;
    public const float SpoonRotation = 151.958f;

    public static readonly Vector2 SpoonMovePosition = new(-0.662f, 0.593f);
    public static readonly Vector2 SpoonScale = new(1.20706f, 1.20032f);

    private const float PanSeconds = 0.2f;
    private const float PourSeconds = 2;
    private const float OffTableX = -70;
    private const float SpoonLiftedY = 1.76f;

    public required SceneObject mainCamera { get; init; }

    public required SceneObject remedyScenario { get; init; }

    public required IReadOnlyList<Ingredient> Ingredients { get; init; }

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
        foreach (var ingredient in Ingredients)
        {
            yield return Wait.For(Offer(ingredient.Vessel, ingredient.DefaultPosition, ingredient.TapIndication));
            yield return Wait.For(Pour(ingredient));
        }

        yield return Wait.For(Offer(spoon, Vector2.Zero, tapSpoonIndication));
        yield return Wait.For(Stir());
        yield return Cover();
        yield return mainCamera.GlideX(0, PanSeconds);
        EndActivity();
    }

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

    private IEnumerable<Wait> Pour(Ingredient ingredient)
    {
        var (vessel, sound) = (ingredient.Vessel, $"Pouring{ingredient.Process}");
        yield return vessel.Glide(ingredient.MovePosition);
        yield return Swipe(Motion.Right, ingredient.SwipeIndication);
        yield return vessel.Tilt(PouringAngle);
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

    private IEnumerable<Wait> Stir()
    {
        var stirring = mixingSpoon.Get<RemedyStirring>();
        simpleSpoon.ScaleTo(SpoonScale, 1, Ease.Linear);
        yield return simpleSpoon.GlideInto(SpoonMovePosition, SpoonRotation);
        simpleSpoon.Hide();
        mixingSpoon.Show();
        yield return Wait.Until(() => stirring.IsDone);
        yield return mixingSpoon.GlideY(SpoonLiftedY, 0.3f);
        yield return spoon.GlideX(OffTableX, 0.5f);
    }
}
