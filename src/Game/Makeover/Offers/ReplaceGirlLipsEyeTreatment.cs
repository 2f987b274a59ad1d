using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Offers;

/// <summary>Gives the girl her final lips, and draws back from the eye close-up.</summary>
public sealed class ReplaceGirlLipsEyeTreatment(SceneObject lips, Sprite finalLips) : Step
{
    protected override IEnumerable<Wait> Perform()
    {
        lips.Sprite = finalLips;
        yield return CharacterControllerEyeActivity.Instance.ShowWhole();
        End();
    }

    private static void End() => EndActivity();
}
