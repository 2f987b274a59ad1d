using CalmClinic.Game.Common;
using CalmClinic.Game.Makeover.Offers;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Opens the lipstick and takes a choice of colour, which goes on cracked if the lips were left damaged.</summary>
public sealed class LipstickControllerGirlAsmr : CappedStarter
{
    public static readonly Vector2 defaultPosition = new(0, -2);

    private const float CapOffY = 2.673f;

    public required SelectionPanel lipstickSelection { get; init; }

    public required SceneObject lipstickCap { get; init; }

    public required SceneObject lipstickOpenIndication { get; init; }

    public required SceneObject mainLipstick { get; init; }

    /// <summary>The painted lips.</summary>
    public required IReadOnlyList<Sprite> lipsSprites { get; init; }

    public required IReadOnlyList<Sprite> lipsSpritesBlackLadyDamaged { get; init; }

    public required IReadOnlyList<Sprite> lipsSticks { get; init; }

    public required IReadOnlyList<Sprite> lipsSticksIcons { get; init; }

    /// <summary>The icons while the lips that are offered a change are still damaged.</summary>
    public required IReadOnlyList<Sprite> lipsSticksDamagedIcons { get; init; }

    /// <summary>Set for the character who is offered new lips.</summary>
    public bool blackLadyLips { get; init; }

    protected override SelectionPanel Choices => lipstickSelection;

    protected override SceneObject Cap => lipstickCap;

    protected override SceneObject OpenIndication => lipstickOpenIndication;

    private IReadOnlyList<Sprite> Looks => blackLadyLips && !StaticScript.LipsChanged ? lipsSpritesBlackLadyDamaged : lipsSprites;

    // Without the lips offer in the level, the icons are left as the panel has them.
    private IReadOnlyList<Sprite>? Icons => !blackLadyLips ? lipsSticksIcons
        : LipsChangingBlackLady.Instance is null ? null
        : StaticScript.LipsChanged ? lipsSticksIcons : lipsSticksDamagedIcons;

    public void OnLipstickSelect(int lipstickNumber)
    {
        maskingCompletion.maskingSprite.Sprite = Looks[lipstickNumber];
        mainLipstick.Sprite = lipsSticks[lipstickNumber];
        HandOver();
    }

    protected override IEnumerable<Wait> Perform()
    {
        Choices.AddListenerOnButtons(Icons, OnLipstickSelect);
        return Uncap(defaultPosition, "LipstickCap", CapOffY);
    }
}
