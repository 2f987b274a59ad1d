using CalmClinic.Game.Common.Washing;

namespace CalmClinic.Game.Hand.Washing;

/// <summary>Rinses the palm. Outside the hand scene it fades the dirt that it was given.</summary>
public sealed class ShowerController_FrontHand(int total = 260) : ShowerHead
{
    public override int bubbleCountTotal => total;

    protected override float FadeThresholdValue => ShowerController_Hand.DirtPerBubble;

    protected override Vector2 Exit => new(50, 0);

    // This shower silences nothing at the end: whatever it was playing runs on until the activity is removed.
    protected override bool LoopPlaysOn => true;

    protected override void OnFirstFrame() => Dirt = Live<GameManager_HandASMR>.Current?.Front.DirtFrontHand ?? Dirt;
}
