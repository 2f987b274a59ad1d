/*
 * Plays the wetting of the wipe as one sequence, in which each yield holds back the rest until the
 * player or an animation is done. The bottle glides in, waits for a tap and a left swipe, and tips
 * over, and Drip runs twice to bring up the wet picture. The bottle then leaves, the wet wipe
 * moves to the centre, and the wiping stage takes over.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Wipes;

/// <summary>
/// The bottle that is opened with a tap and tipped with a swipe, wets the wipe with two drops, and makes way for the wiping.
/// </summary>
public sealed class BottleControllerWipesGirlAsmr : Step
{
    public const float _moveRotation = 119;
    public const float _defaultRotation = 0;

    public static readonly Vector2 _defaultPosition = new(1.37f, -1.04f);
    public static readonly Vector2 _movePosition = new(1.29f, 1.73f);

    private const float TipSeconds = 0.8f;
    private const float FallSeconds = 0.6f;

    /// <summary>The wiping stage.</summary>
    public required SceneObject mainObject { get; init; }

    /// <summary>The bottle and the wipes together.</summary>
    public required SceneObject wipes { get; init; }

    public required SceneObject simpleWipe { get; init; }

    public required SceneObject liquidWipe { get; init; }

    public required SceneObject lid { get; init; }

    public required Sprite lidOpen { get; init; }

    public required Func<SceneObject> drop { get; init; }

    public required SceneObject capOpenIndication { get; init; }

    public required SceneObject swipeLeftIndication { get; init; }

    private Collider capCollider => Owner.Collider;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Owner.Glide(_defaultPosition, 0.5f);
        yield return Tap(capCollider, capOpenIndication);
        Sounds.PlaySoundWithID("SpoiledEyeLipsBottleCapOpen");
        Haptics.VibrateMedium();
        lid.Sprite = lidOpen;
        yield return Wait.Seconds(0.2f);
        yield return Swipe(Motion.Left, swipeLeftIndication);
        yield return Owner.GlideInto(_movePosition, _moveRotation, TipSeconds);

        yield return Wait.Seconds(0.3f);
        yield return Wait.For(Drip(wetness: 0.5f));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Drip(wetness: 1));

        // The wet picture has reached full strength by now, so the dry one can go.
        simpleWipe.Hide();
        yield return Owner.GlideInto(_defaultPosition, _defaultRotation, TipSeconds);
        yield return Owner.GlideAway();
        yield return liquidWipe.Glide(Vector2.Zero, 0.5f);
        // The bottle is inside the wipes, so hiding them takes away this step's own object too,
        // and is left until last.
        mainObject.Show();
        wipes.Hide();
    }

    /// <summary>
    /// The drop goes under the bottle's parent, so it does not tip with the bottle. The blend
    /// starts after 0.6 seconds, which is how long the drop falls.
    /// </summary>
    private IEnumerable<Wait> Drip(float wetness)
    {
        Stage.Spawn(drop, Owner.Parent);
        Sounds.PlaySoundWithID("SpoiledEyeLipsDrop");
        yield return Wait.Seconds(FallSeconds);
        yield return liquidWipe.Blend(wetness, 1);
    }
}
