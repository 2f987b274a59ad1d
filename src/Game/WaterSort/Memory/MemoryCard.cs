/*
 * Holds one card's identity and turns it over when pressed. A press that is allowed uncovers the
 * face and reports the card to the SceneController above it, which later calls Unreveal if the
 * pair does not match.
 */
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.WaterSort.Memory;

/// <summary>A card of the memory match. Its own sprite is the face, and the back lies over it.</summary>
public sealed class MemoryCard : Component, ITakesPress
{
    private const float TurnSeconds = 0.22f;
    private const float EdgeOn = 0.15f;

    public required SceneObject cardBack { get; init; }

    public required Speaker soundSource { get; init; }

    public required SoundClip cardFlipSound { get; init; }

    private int _id;

    public int id => _id;

    private SceneController controller => Owner.FindAbove<SceneController>()!;

    public void SetCard(int cardId, Sprite image) => (_id, Owner.Sprite) = (cardId, image);

    public void OnPress()
    {
        Feedback.Medium();
        // An open card is refused, so one card can't be both halves of a pair. The vibration above
        // comes even for a refused press.
        if (cardBack.Active && controller.canReveal)
        {
            soundSource.PlayOnce(cardFlipSound);
            Turn(faceDown: false);
            controller.CardRevealed(this);
        }
    }

    public void Unreveal() => Turn(faceDown: true);

    private void Turn(bool faceDown)
    {
        cardBack.Active = faceDown;
        // A turn still running is stopped first, so that two tweens don't both set the width,
        // which grows from 0.15 to 1.
        Owner.KillTweens();
        Owner.ScaleX(1, TurnSeconds, Ease.OutBack).From(EdgeOn);
    }
}
