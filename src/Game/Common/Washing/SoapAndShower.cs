using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Common.Washing;

/// <summary>
/// Sits on a soap that raises each bubble it touches. When there is foam enough the soap leaves, and the same drag moves the
/// shower, whose <see cref="ShowerHead"/> rinses it off.
/// </summary>
public abstract class SoapAndShower : ToolDrag
{
    public const string BubbleTag = "SoapBubbles";

    private const float ArrivalSeconds = 0.5f;
    private static readonly Vector2 ShowerRest = new(3.73f, 0);
    private static readonly Vector2 SoapExit = new(10, 0);

    private bool loopOutlastsWash;

    /// <summary>Must not be a child of the soap, which would take it along as it leaves.</summary>
    public required SceneObject Shower { get; init; }

    /// <summary>Its children are the bubbles, transparent at first.</summary>
    public required SceneObject Bubbles { get; init; }

    public SceneObject? Soapparticles { get; init; }

    public SceneObject? Showerparticles { get; init; }

    public Speaker? BubblesLoop { get; init; }

    public Speaker? ShowerLoop { get; init; }

    /// <summary>Shown as each tool arrives, until it touches a bubble.</summary>
    public SceneObject? InfinityIndication { get; init; }

    /// <summary>True once the shower has taken over.</summary>
    public bool soapDeactive { get; private set; }

    public int BubblesRaised { get; private set; }

    /// <summary>How many bubbles the soap may miss.</summary>
    protected abstract int Spare { get; }

    private Speaker? Loop => soapDeactive ? ShowerLoop : BubblesLoop;

    public void particlesMethod() => particles?.Hide();

    /// <summary>Ends the wash: the shower is let go and cannot be taken again. Its loop stops unless it is to play on.</summary>
    public void Finish(bool loopPlaysOn = false)
    {
        loopOutlastsWash = loopPlaysOn;
        canDrag = false;
    }

    protected abstract void OnBubbleRaised();

    protected override void OnFirstFrame()
    {
        particles = Soapparticles;
        Run(BringIn());
    }

    protected override void OnPickedUp() => Loop?.PlayIfSilent();

    protected override void OnLetGo()
    {
        if (!loopOutlastsWash)
        {
            Loop?.Stop();
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        if (soapDeactive || other.Tag != BubbleTag)
        {
            return;
        }

        InfinityIndication?.Hide();
        other.Enabled = false;
        other.Owner.FadeTo(1, 0.2f, Ease.Linear);
        BubblesRaised++;
        OnBubbleRaised();
        if (BubblesRaised == Bubbles.ChildCount - Spare)
        {
            ChangeToShower();
        }
    }

    private void ChangeToShower()
    {
        StepEnds.AnnouncePart(Owner);
        canDrag = false;
        BubblesLoop?.Stop();
        DragObjectCollider?.Enabled = false;
        particles?.Hide();
        soapDeactive = true;
        Owner.SlideTo(SoapExit, 1, Ease.OutBack);
        Bubbles.ArmCheckpoints();
        SwitchTo(Shower, ShowerRest);
        particles = Showerparticles;
        Run(BringIn());
    }

    private IEnumerable<Wait> BringIn()
    {
        yield return DragObject.SlideX(defaultPos.X, ArrivalSeconds, Ease.OutBack);
        InfinityIndication?.Show();
        canDrag = true;
    }
}
