/*
 * Builds the clock on a canvas of its own and returns its root, to show or hide, with the dial
 * image, whose radial fill can display progress.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Services;

namespace CalmClinic.Game.Makeover.Steps;

/// <summary>The ticking clock that shows while something soaks in or dries.</summary>
public sealed record Countdown(SceneObject Root, Image timerClockInner)
{
    public static Countdown Add(SceneObject module)
    {
        // Starts hidden, so the attached ticker stays silent until the root is shown.
        var root = module.AddCanvas().Add("Clock").At(240, 410).Hidden().Popping().With(new TimerSoundActivation());
        root.AddUnitSpace().Add(Props.Cosmetics["clock"]).At(0, 0);
        var face = root.AddImage(Props.Cosmetics["clock-face"]).Image;
        face.FillKind = FillKind.Radial;
        root.AddUnitSpace().Add(Props.Cosmetics["clock-marks"]).At(0, 0);
        return new Countdown(root, face);
    }
}
