using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.SwollenEye;

/// <summary>Lays out the swelling, and the button that offers to heal it.</summary>
internal static class SwollenEyeBuilder
{
    public static EyeSwellActivityData Add(FaceSet set)
    {
        var root = set.Roots.swellEyeChangeRewardedActivity;
        var button = root.AddTool("eye-prize", FacePlan.MiddleRest, "Swell Eye Come In", "Swell Eye Come Out");
        button.View.Shine = true;
        var swelling = root.AddLayer(set.Patient["swollen-eye"], Depth.OverFeatures);

        // Taken or skipped, the offer leaves the screen; the eye heals only when the offer was taken, which the button shows by
        // the paler look it takes on then.
        root.Treats(
            new Gone("healing offer", [button]) { Settle = Pace.ToolTravel },
            new Gone("swollen eye", () => Taken(button) ? [swelling] : []));
        return new(swelling, button);
    }

    private static bool Taken(SceneObject button) => button.Visual.Alpha <= SwellRewardButtonClick.SpentAlpha;
}
