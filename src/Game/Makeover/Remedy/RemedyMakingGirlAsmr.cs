/*
 * Runs the remedy scene as one long coroutine, in which each wait must end before the next begins.
 * Each ingredient goes through the same three phases: Offer slides it in and waits for a tap,
 * LiftAndTip carries it over the bowl and tilts it after a swipe, and Pour grows its layer and
 * clears the vessel away. The spoon is offered the same way, then swapped for the mixing spoon,
 * whose RemedyStirring reports when the blend is done. RemedyModule builds the objects and reads
 * the public constants here to place them.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>Pans to the side table, has three ingredients poured and stirred there, and ends behind the screen cover.</summary>
public sealed class RemedyMakingGirlAsmr : Step
{
    /// <summary>
    /// RemedyModule puts the table at this x and the camera pans to it, so both follow this one
    /// value.
    /// </summary>
    public const float TableX = -20;
    public const float _spoonRotation = 151.958f;

    public const float _roseWaterBottleDefaultRotation = 0;
    public const float _roseWaterBottleSwipeRotation = -100;
    public const float _roseWaterMixtureScale = 1.5f;
    public const float _honeyBottleDefaultRotation = 0;
    public const float _honeyBottleSwipeRotation = -100;
    public const float _honeyMixtureScale = 1;
    public const float _aloeVeraDefaultRotation = 0;
    public const float _aloeVeraSwipeRotation = -100;
    public const float _aloeVeraMixtureScale = 1;

    public static readonly Vector2 _spoonDefaultPosition = Vector2.Zero;
    /// <summary>
    /// Relative to the spoon's parent. RemedyModule gives the mixing spoon this same place and
    /// rotation, so that the swap in MoveSpoon does not jump.
    /// </summary>
    public static readonly Vector2 _spoonMovePosition = new(-0.662f, 0.593f);
    public static readonly Vector2 _spoonScale = new(1.20706f, 1.20032f);

    /// <summary>
    /// Rose water and honey share their resting and pouring places, which works because Pour sends
    /// one vessel off the table before the next is offered.
    /// </summary>
    public static readonly Vector2 _roseWaterBottleDefaultPosition = new(-2, -3.25f);
    public static readonly Vector2 _roseWaterBottleMovePosition = new(-2, 3);
    public static readonly Vector2 _honeyBottleDefaultPosition = new(-2, -3.25f);
    public static readonly Vector2 _honeyBottleMovePosition = new(-2, 3);
    public static readonly Vector2 _aloeVeraDefaultPosition = new(-1.5f, -3.25f);
    public static readonly Vector2 _aloeVeraMovePosition = new(-0.4f, 3.25f);

    private const float PanSeconds = 0.2f;
    private const float PourSeconds = 2;
    /// <summary>
    /// Far to the left of the table, whose own x is -20; used for the emptied vessels and for the
    /// spoon.
    /// </summary>
    private const float OffTableX = -70;
    private const float SpoonLiftedY = 1.76f;

    public required SceneObject mainCamera { get; init; }

    public required SceneObject remedyScenario { get; init; }

    public required SceneObject roseWaterBottle { get; init; }

    public required Sprite roseWaterBottleEmpty { get; init; }

    /// <summary>The stream that pours.</summary>
    public required SceneObject roseWaterParticles { get; init; }

    /// <summary>The layer in the bowl that grows.</summary>
    public required SceneObject roseWaterMixture { get; init; }

    public required SceneObject tapRoseWaterIndication { get; init; }

    public required SceneObject swipeRoseWaterIndication { get; init; }

    public required SceneObject honeyBottle { get; init; }

    public required Sprite honeyBottleEmpty { get; init; }

    public required SceneObject honeyParticles { get; init; }

    public required SceneObject honeyMixture { get; init; }

    public required SceneObject tapHoneyIndication { get; init; }

    public required SceneObject swipeHoneyIndication { get; init; }

    public required SceneObject aloeVeraBowl { get; init; }

    /// <summary>The gel in the bowl, which shrinks away as it is poured.</summary>
    public required SceneObject aloeVeraLayer { get; init; }

    public required SceneObject aloeVeraParticles { get; init; }

    public required SceneObject aloeVeraMixture { get; init; }

    public required SceneObject tapAloeVeraIndication { get; init; }

    public required SceneObject swipeAloeVeraIndication { get; init; }

    /// <summary>The parent of both spoons.</summary>
    public required SceneObject spoon { get; init; }

    public required SceneObject simpleSpoon { get; init; }

    /// <summary>The spoon in the bowl; showing it starts its <see cref="RemedyStirring"/>.</summary>
    public required SceneObject mixingSpoon { get; init; }

    public required SceneObject tapSpoonIndication { get; init; }

    /// <summary>
    /// Built anew at each access from the same scene objects. Progress therefore lives in those
    /// objects, and a value set on the record would not last to the next phase.
    /// </summary>
    private Ingredient RoseWater => new(roseWaterBottle, _roseWaterBottleDefaultPosition, _roseWaterBottleMovePosition)
    {
        DefaultRotation = _roseWaterBottleDefaultRotation,
        SwipeRotation = _roseWaterBottleSwipeRotation,
        Mixture = roseWaterMixture,
        MixtureScale = _roseWaterMixtureScale,
        Stream = roseWaterParticles,
        TapIndication = tapRoseWaterIndication,
        SwipeIndication = swipeRoseWaterIndication,
        Empty = roseWaterBottleEmpty,
    };

    private Ingredient Honey => new(honeyBottle, _honeyBottleDefaultPosition, _honeyBottleMovePosition)
    {
        DefaultRotation = _honeyBottleDefaultRotation,
        SwipeRotation = _honeyBottleSwipeRotation,
        Mixture = honeyMixture,
        MixtureScale = _honeyMixtureScale,
        Stream = honeyParticles,
        TapIndication = tapHoneyIndication,
        SwipeIndication = swipeHoneyIndication,
        Empty = honeyBottleEmpty,
    };

    // The bowl keeps its look when it is empty.
    private Ingredient AloeVera => new(aloeVeraBowl, _aloeVeraDefaultPosition, _aloeVeraMovePosition)
    {
        DefaultRotation = _aloeVeraDefaultRotation,
        SwipeRotation = _aloeVeraSwipeRotation,
        Mixture = aloeVeraMixture,
        MixtureScale = _aloeVeraMixtureScale,
        Stream = aloeVeraParticles,
        TapIndication = tapAloeVeraIndication,
        SwipeIndication = swipeAloeVeraIndication,
        Contents = aloeVeraLayer,
    };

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
        // Goes to x 0 and not to a remembered position, so the step relies on the camera having
        // started there. The cover is awaited first, which keeps the pan back out of sight.
        yield return mainCamera.GlideX(0, PanSeconds);
        EndActivity();
    }

    private static Wait Activate(Ingredient it) => Wait.For(Offer(it.Vessel, it.DefaultPosition, it.TapIndication));

    /// <summary>Brings the item on and waits for its one tap.</summary>
    private static IEnumerable<Wait> Offer(SceneObject item, Vector2 place, SceneObject hint)
    {
        // A vessel carries the marker itself, while the spoon has it on the child that lies on the
        // table, hence the search. An item passed here must have one.
        var marker = item.FindBelow<RemedyProcessCheckGirlAsmr>()!;
        item.Show();
        yield return item.SlideTo(place, 1, Ease.OutBack);
        // Compares the very marker and not just its type, so a tap on some other marked item does
        // not count.
        yield return Wait.For(Prompt(hint, () => MarkerBelowPointer<RemedyProcessCheckGirlAsmr>() == marker));
        Sounds.PlaySoundWithID("ClickRemedyTools");
        Haptics.VibrateHeavy();
        // Without its marker the item can no longer be found as a tap target, so it takes one tap
        // only.
        marker.Destroy();
    }

    /// <summary>
    /// Expects the vessel already tilted over the bowl by LiftAndTip, and leaves it upright and off
    /// the table.
    /// </summary>
    private static IEnumerable<Wait> Pour(Ingredient ingredient, string sound)
    {
        var vessel = ingredient.Vessel;
        ingredient.Stream.Show();
        // Matches the half second in which RemedyModule stretches the stream down to the bowl, so
        // the layer starts to grow when the stream lands.
        yield return Wait.Seconds(0.5f);

        Sounds.PlaySoundWithID(sound);
        ingredient.Contents?.ScaleTo(0, PourSeconds, Ease.Linear);
        // The layer starts at scale 0, so rose water grows by 0.75 a second to reach 1.5 in two
        // seconds. Contents shrink over the same time, so waiting for this tween covers both.
        yield return ingredient.Mixture.ScaleTo(ingredient.MixtureScale, PourSeconds, Ease.Linear);
        Sounds.StopSoundWithID(sound);
        // Without an Empty picture the vessel keeps the one it has, as the aloe bowl does.
        vessel.Sprite = ingredient.Empty ?? vessel.Sprite;
        ingredient.Stream.Hide();
        yield return vessel.Tilt(ingredient.DefaultRotation);
        yield return vessel.GlideX(OffTableX);
    }

    private Wait ActivateRoseWater() => Activate(RoseWater);

    private Wait ActivateHoney() => Activate(Honey);

    private Wait ActivateAloeVera() => Activate(AloeVera);

    private Wait ActivateSpoon() => Wait.For(Offer(spoon, _spoonDefaultPosition, tapSpoonIndication));

    private Wait MoveRoseWater() => Wait.For(LiftAndTip(RoseWater));

    private Wait MoveHoney() => Wait.For(LiftAndTip(Honey));

    private Wait MoveAloeVera() => Wait.For(LiftAndTip(AloeVera));

    private Wait PouringRoseWater() => Wait.For(Pour(RoseWater, "PouringRoseWater"));

    private Wait PouringHoney() => Wait.For(Pour(Honey, "PouringHoney"));

    private Wait PouringAloeVera() => Wait.For(Pour(AloeVera, "PouringAloeVera"));

    /// <summary>
    /// Leaves the vessel tilted, since the stream was placed for the lip at exactly this position
    /// and angle; Pour turns it back.
    /// </summary>
    private IEnumerable<Wait> LiftAndTip(Ingredient ingredient)
    {
        yield return ingredient.Vessel.Glide(ingredient.MovePosition);
        yield return Swipe(Motion.Right, ingredient.SwipeIndication);
        yield return ingredient.Vessel.Tilt(ingredient.SwipeRotation);
    }

    private IEnumerable<Wait> MoveSpoon()
    {
        // Not awaited: the spoon grows while it glides into the bowl.
        simpleSpoon.ScaleTo(_spoonScale, 1, Ease.Linear);
        yield return simpleSpoon.GlideInto(_spoonMovePosition, _spoonRotation);
        simpleSpoon.Hide();
        mixingSpoon.Show();
    }

    private IEnumerable<Wait> Stir()
    {
        var stirring = mixingSpoon.Get<RemedyStirring>();
        // RemedyStirring counts its ten seconds only during sideways strokes, and sets IsDone on a
        // stroke made after they have run out. Holding still does not finish it.
        yield return Wait.Until(() => stirring.IsDone);
        StepEnds.AnnouncePart(remedyScenario);
        // Raises the spoon from y 0.593 to clear the bowl before its parent carries it off
        // sideways.
        yield return mixingSpoon.GlideY(SpoonLiftedY, 0.3f);
        yield return spoon.GlideX(OffTableX, 0.5f);
    }
}
