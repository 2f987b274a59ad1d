using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.Common.Washing;

/// <summary>Sits on the shower of a <see cref="SoapAndShower"/>: each bubble it touches falls away, and the dirt fades.</summary>
public abstract class ShowerHead : Component
{
    private const float BubbleFadeSeconds = 0.3f;

    public required SoapAndShower Controller { get; init; }

    /// <summary>The overlay that fades, and is switched off at the end.</summary>
    public SceneObject? Dirt { get; set; }

    public int bubbleCount { get; private set; }

    /// <summary>How many rinsed bubbles end the wash.</summary>
    public abstract int bubbleCountTotal { get; }

    /// <summary>The opacity that each bubble takes off the dirt.</summary>
    protected virtual float FadeThresholdValue => 1f / bubbleCountTotal;

    protected virtual Vector2 Exit => new(10, 0);

    /// <summary>Whether the shower's loop goes on after the wash, until the activity is removed.</summary>
    protected virtual bool LoopPlaysOn => false;

    protected virtual void OnBubbleRinsed()
    {
    }

    /// <summary>After the last needed bubble, before the shower leaves.</summary>
    protected virtual void OnRinsed()
    {
    }

    /// <summary>When the shower has left.</summary>
    protected virtual void ExitActivity() => LiveRunner.EndActivity();

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != SoapAndShower.BubbleTag || bubbleCount == bubbleCountTotal)
        {
            return;
        }

        Controller.InfinityIndication?.Hide();
        RinseOff(other.Owner);
        bubbleCount++;
        Dirt?.FadeTo(1 - bubbleCount * FadeThresholdValue, 0.2f);
        OnBubbleRinsed();
        if (bubbleCount == bubbleCountTotal)
        {
            Run(Leave());
        }
    }

    private static void RinseOff(SceneObject bubble)
    {
        bubble.FadeTo(0, BubbleFadeSeconds, Ease.Linear);
        bubble.Collider.Enabled = false;
        bubble.Attach(new Body { Gravity = 1 });
    }

    private IEnumerable<Wait> Leave()
    {
        // Told before the foam that was not needed runs off, which would hide a wash that ended early.
        StepEnds.AnnouncePart(Owner);
        OnRinsed();
        Dirt?.Hide();
        Controller.Finish(LoopPlaysOn);
        if (!LoopPlaysOn)
        {
            Controller.ShowerLoop?.Stop();
        }

        Controller.particlesMethod();

        // The foam that was not needed runs off with the rest, so that none is left on clean skin.
        foreach (var bubble in Controller.Bubbles.Children.Where(bubble => bubble.Collider.Enabled))
        {
            RinseOff(bubble);
        }

        yield return Owner.SlideTo(Exit, 1, Ease.OutBack);
        ExitActivity();
    }
}
