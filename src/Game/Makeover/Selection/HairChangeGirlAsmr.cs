using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Gives the character a new hair style: a chosen one, or without a panel the first, behind the screen cover.</summary>
public sealed class HairChangeGirlAsmr(Hairdo hairs, IReadOnlyList<HairStyle> hairsSprites) : Step
{
    private static readonly Vector2 CameraPosition = new(0, 2.21f);

    public SelectionPanel? hairSelection { get; init; }

    /// <summary>A direct change also raises the camera to the hair.</summary>
    public bool hairWork { get; init; }

    private bool directHairChange => hairSelection is null;

    /// <summary>The one style of a direct change.</summary>
    private HairStyle hairsSprite => hairsSprites[0];

    private Sprite[] hairsSpritesIcons => [.. hairsSprites.Select(style => style.Portrait)];

    public void OnBlushSelect(int blushNumber)
    {
        hairs.Wear(hairsSprites[blushNumber]);
        EndActivity();
    }

    protected override IEnumerable<Wait> Perform()
    {
        hairSelection?.AddListenerOnButtons(hairsSpritesIcons, OnBlushSelect);
        hairSelection?.Show();
        return directHairChange ? ChangeUnseen() : [];
    }

    private IEnumerable<Wait> ChangeUnseen()
    {
        if (hairWork)
        {
            Camera.Main.Owner.Glide(CameraPosition);
        }

        Blinking.EyesOpen();
        yield return Cover();
        hairs.Wear(hairsSprite);
        yield return Uncover();
        EndActivity();
    }
}
