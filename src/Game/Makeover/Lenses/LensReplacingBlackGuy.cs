using CalmClinic.Game.Common;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>One of two changers that share a step. Whichever finishes second takes both cases away and ends it.</summary>
public class LensReplacingBlackGuy : LensChanger
{
    private const int Lenses = 2;

    public required SceneObject cap { get; init; }

    /// <summary>The new lens, as it lies in the case.</summary>
    public required SceneObject boxLens { get; init; }

    /// <summary>The old lens on the eye.</summary>
    public required SceneObject blackLens { get; init; }

    /// <summary>The new lens on the eye, transparent at the start.</summary>
    public required SceneObject newLens { get; init; }

    public override Vector2 lensPlacePos => Vector2.Zero;

    public override SceneObject Cap => cap;

    public override SceneObject CaseLens => boxLens;

    public override SceneObject OldLens => blackLens;

    public override SceneObject NewLens => newLens;

    protected override IEnumerable<Wait> Perform()
    {
        StaticScript.LensCounter = 0;
        return base.Perform();
    }

    protected override IEnumerable<Wait> Leave()
    {
        if (++StaticScript.LensCounter >= Lenses)
        {
            yield return mainParent.GlideAway();
            EndActivity();
        }
    }
}
