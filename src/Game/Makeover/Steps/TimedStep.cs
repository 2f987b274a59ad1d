namespace CalmClinic.Game.Makeover.Steps;

/// <summary>A step in which something fades away while the clock runs down.</summary>
public abstract class TimedStep(Countdown timer) : Step
{
    private const float _defaultFadeTimer = 3;

    protected virtual float TimerSeconds => _defaultFadeTimer;

    /// <summary>The clock's face, whose fill is the time left.</summary>
    protected Image timerImage => timer.timerClockInner;

    /// <summary>Shows the clock and runs it down while the given pictures fade. The wait ends with the clock still shown.</summary>
    protected Tween StartTimer(params IEnumerable<SceneObject> fading)
    {
        timer.Root.Show();
        foreach (var picture in fading)
        {
            picture.Blend(0, TimerSeconds);
        }

        return this.TweenValue(timerImage.Fill, 0, TimerSeconds, OnUpdateValue, Ease.Linear);
    }

    /// <summary>Hides the clock and winds it up again.</summary>
    protected void PutClockAway()
    {
        timer.Root.Hide();
        OnUpdateValue(1);
    }

    private void OnUpdateValue(float timeLeft) => timerImage.Fill = timeLeft;
}
