/*
 * Runs the brow step up to the first stroke: the pencil glides in, the panel opens, and the chosen
 * shape is put on the masked layer before HandOver passes control to the stroking.
 */
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Brings on the brow pencil and takes a choice of shape.</summary>
public sealed class EyeBrowPencilController : StrokeStarter
{
    public static readonly Vector2 Rest = new(0, -1.252f);

    public required SelectionPanel eyeBrowSelection { get; init; }

    public required IReadOnlyList<Sprite> eyeBrows { get; init; }

    public required IReadOnlyList<Sprite> eyeBrowsIcons { get; init; }

    /// <summary>The brows that the pencil draws.</summary>
    private SceneObject eyeBrow => maskingCompletion.maskingSprite;

    public void OnEyeBrowSelect(int eyeBrowNumber)
    {
        // The shape must be in place before HandOver, since this layer is what the strokes reveal.
        eyeBrow.Sprite = eyeBrows[eyeBrowNumber];
        HandOver();
    }

    protected override IEnumerable<Wait> Perform()
    {
        eyeBrowSelection.AddListenerOnButtons(eyeBrowsIcons, OnEyeBrowSelect);
        yield return Tool.Glide(Rest);
        eyeBrowSelection.Show();
    }
}
