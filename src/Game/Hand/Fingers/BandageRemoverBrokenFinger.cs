/*
 * Takes the wrapped bandage off and ends the broken finger's treatment. A press does nothing until
 * the roll has set bandageDone; after that it swaps the broken hand for the healed picture, and
 * the activity ends when the bandage has slid away.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>Sits on the broken finger's bandage. One tap takes it off, shows the healed hand and ends the activity.</summary>
public sealed class BandageRemoverBrokenFinger : Component, ITakesPress
{
    private static readonly Vector2 Exit = new(-4.01f, 9.649f);

    public required Sprite HealedHand { get; init; }

    public SoundClip BandageRemove { get; init; } = SkinSounds.Peel;

    public void OnPress()
    {
        var roll = BandageControllerBrokenFinger_FrontHand.instance;
        if (!roll.bandageDone)
        {
            return;
        }

        Enabled = false;
        BandageRemove.PlayWithPulse();
        BrokenFinger_FrontHandASMR.instance.bandageClickIndication.Hide();
        roll.BrokenHand.Hide();
        // BrokenFinger_FrontHandASMR switched this sprite off in its first frame, so it has to be
        // enabled as well as given its new picture.
        var hand = GameManager_HandASMR.Instance.Front.frontHand;
        (hand.Sprite, hand.Enabled) = (HealedHand, true);
        Owner.SlideTo(Exit, 2).Then(ActivityEnd);
        HandCamera.MoveTo(Vector2.Zero).Delay(1);
    }

    private static void ActivityEnd() => ActivityController_HandASMR.Instance.EndActivity();
}
