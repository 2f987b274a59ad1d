using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Services;

namespace CalmClinic.Game.Makeover.Steps;

/// <summary>The ticking clock that shows while something soaks in or dries.</summary>
public sealed record Countdown(SceneObject Root, Image timerClockInner)
{
    public const float DefaultFadeTimer = 3;

    public static Countdown Add(SceneObject module)
    {
        var root = module.AddCanvas().Add("Clock").At(240, 410).Hidden().Popping().With(new TimerSoundActivation());
        root.AddUnitSpace().Add(Props.Cosmetics["clock"]).At(0, 0);
        var face = root.AddImage(Props.Cosmetics["clock-face"]).Image;
        face.FillKind = FillKind.Radial;
        root.AddUnitSpace().Add(Props.Cosmetics["clock-marks"]).At(0, 0);
        return new Countdown(root, face);
    }

    /// <summary>Shows the clock and runs it down while the given pictures fade away.</summary>
    public IEnumerable<Wait> StartTimer(IEnumerable<SceneObject> fading, float seconds = DefaultFadeTimer)
    {
        Root.Show();
        foreach (var picture in fading)
        {
            picture.Blend(0, seconds);
        }

        yield return timerClockInner.FillTo(0, seconds, Ease.Linear);
        Root.Hide();
        timerClockInner.Fill = 1;
    }
}
