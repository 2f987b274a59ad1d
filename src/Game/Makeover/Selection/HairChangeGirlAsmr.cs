using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Gives the character a new hair style: a chosen one, or without a panel the first, behind the screen cover.</summary>
public sealed class HairChangeGirlAsmr(Hairdo hairs, IReadOnlyList<HairStyle> hairsSprites) : Step
{
    private static readonly Vector2 CameraPosition = new(0, 2.21f);

    public SelectionPanel? hairSelection { get; init; }

    /// <summary>Rises to the hair for a direct change.</summary>
    public SceneObject? mainCamera { get; init; }

    public void OnBlushSelect(int blushNumber)
    {
        hairs.Wear(hairsSprites[blushNumber]);
        EndActivity();
    }

    protected override IEnumerable<Wait> Perform()
    {
        if (hairSelection is not null)
        {
            hairSelection.AddListenerOnButtons([.. hairsSprites.Select(style => style.Portrait)], OnBlushSelect);
            hairSelection.Show();
            yield break;
        }

        mainCamera?.Glide(CameraPosition);
        Blinking?.EyesOpen();
        yield return Cover();
        hairs.Wear(hairsSprites[0]);
        yield return Uncover();
        EndActivity();
    }
}
