using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Wipes;

/// <summary>Slides in the dry wipe, and then calls for the bottle that wets it.</summary>
public sealed class SpongeControllerGirlAsmr(SceneObject wipe, SceneObject bottle, bool eyes) : Step
{
    private static readonly Vector2 _defaultPos = Vector2.Zero;

    protected override IEnumerable<Wait> Perform()
    {
        if (eyes)
        {
            Blinking.EyesOpen();
        }

        yield return wipe.Glide(_defaultPos, 0.5f);
        Enabled = false;
        bottle.Show();
    }
}
