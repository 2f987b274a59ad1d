using CalmClinic.Game.Common;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Opens the lipstick and takes a choice of colour, which goes on cracked if the lips were left damaged.</summary>
public sealed class LipstickControllerGirlAsmr : CappedStarter
{
    private const float CapOffY = 2.673f;

    public required SceneObject mainLipstick { get; init; }

    /// <summary>The painted lips; they serve as the icons too.</summary>
    public required IReadOnlyList<Sprite> lipsSprites { get; init; }

    public required IReadOnlyList<Sprite> lipsSpritesBlackLadyDamaged { get; init; }

    public required IReadOnlyList<Sprite> lipsSticks { get; init; }

    /// <summary>Set for the character who is offered new lips.</summary>
    public bool blackLadyLips { get; init; }

    private IReadOnlyList<Sprite> Looks => blackLadyLips && !StaticScript.LipsChanged ? lipsSpritesBlackLadyDamaged : lipsSprites;

    public void OnLipstickSelect(int lipstickNumber)
    {
        maskingCompletion.maskingSprite.Sprite = Looks[lipstickNumber];
        mainLipstick.Sprite = lipsSticks[lipstickNumber];
        HandOver();
    }

    protected override IEnumerable<Wait> Perform()
    {
        Choices.AddListenerOnButtons(Looks, OnLipstickSelect);
        return Uncap("LipstickCap", CapOffY);
    }
}
