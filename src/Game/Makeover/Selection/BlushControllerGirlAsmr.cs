using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Brings on the blush kit, takes a choice of colour and loads the brush with it.</summary>
public sealed class BlushControllerGirlAsmr : StrokeStarter
{
    public static readonly Vector2 Rest = new(0, -2.465f);

    /// <summary>Without a panel the first colour is used.</summary>
    public SelectionPanel? blushSelection { get; init; }

    public required SceneObject kit { get; init; }

    public required IReadOnlyList<Sprite> blushes { get; init; }

    public required IReadOnlyList<Sprite> blushesIcons { get; init; }

    public void OnBlushSelect(int blushNumber) => Run(TakeUp(blushNumber));

    protected override IEnumerable<Wait> Perform()
    {
        blushSelection?.AddListenerOnButtons(blushesIcons, OnBlushSelect);
        yield return kit.Glide(Vector2.Zero);
        if (blushSelection is null)
        {
            // The first colour is taken as though its button were pressed, and is felt and heard as such.
            Feedback.Light();
            Sounds.PlaySoundWithID("MakeupSelectionButton");
            OnBlushSelect(0);
        }
        else
        {
            blushSelection.Show();
        }
    }

    private IEnumerable<Wait> TakeUp(int number)
    {
        yield return Tool.Glide(Rest);
        maskingCompletion.maskingSprite.Sprite = blushes[number];
        yield return Wait.For(LoadBrush(kit));
    }
}
