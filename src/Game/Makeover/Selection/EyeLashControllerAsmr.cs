/*
 * Runs the mascara step up to the first stroke. Perform prepares the eyes and buttons, Uncap waits
 * for the tap and shows the panel, and a choice runs TakeUp, which ends in HandOver.
 */
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Opens the mascara, takes a choice of lashes and turns the wand up.</summary>
public sealed class EyeLashControllerAsmr : CappedStarter
{
    public static readonly Vector2 _defaultPosition = new(0, -2);

    /// <summary>
    /// Negative, so the tube drops away below the wand; the lipstick cap uses a positive height and
    /// rises.
    /// </summary>
    private const float TubeOffY = -2.741f;
    private const float WandUp = -180;

    public required SelectionPanel mascaraSelection { get; init; }

    /// <summary>The tube, which comes off the wand.</summary>
    public required SceneObject mascaraDownPart { get; init; }

    public required SceneObject mascaraOpenIndication { get; init; }

    public required IReadOnlyList<Sprite> eyeLashes { get; init; }

    public required IReadOnlyList<Sprite> eyeLashesIcons { get; init; }

    protected override SelectionPanel Choices => mascaraSelection;

    protected override SceneObject Cap => mascaraDownPart;

    protected override SceneObject OpenIndication => mascaraOpenIndication;

    public void OnEyLashSelect(int eyeLashNumber) => Run(TakeUp(eyeLashNumber));

    /// <summary>
    /// This is no iterator itself, so the eyes open and the buttons are wired as soon as it is
    /// called, before Uncap takes its first step.
    /// </summary>
    protected override IEnumerable<Wait> Perform()
    {
        Blinking.EyesOpen();
        Choices.AddListenerOnButtons(eyeLashesIcons, OnEyLashSelect);
        return Uncap(_defaultPosition, "MascaraBottomPart", TubeOffY);
    }

    private IEnumerable<Wait> TakeUp(int number)
    {
        yield return Tool.Tilt(WandUp);
        maskingCompletion.maskingSprite.Sprite = eyeLashes[number];
        // Blinking keeps the number as well as the layer its sprite, so both must come from the
        // same choice.
        Blinking.currentLashNumber = number;
        HandOver();
    }
}
