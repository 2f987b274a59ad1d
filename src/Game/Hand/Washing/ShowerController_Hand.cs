using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Washing;

/// <summary>Rinses the back of the hand, with a patter and a pulse for every bubble.</summary>
public sealed class ShowerController_Hand(int total, Speaker patter) : ShowerHead
{
    internal const float DirtPerBubble = 0.0033f;

    public override int bubbleCountTotal => total;

    protected override float FadeThresholdValue => DirtPerBubble;

    protected override void OnFirstFrame() => Dirt = GameManager_HandASMR.Instance.Back.Dirt;

    protected override void OnBubbleRinsed()
    {
        Feedback.Light();
        patter.PlayIfSilent();
    }

    protected override void OnRinsed() => patter.Stop();
}
