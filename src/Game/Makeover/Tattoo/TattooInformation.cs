/*
 * Leads the player through the parts of one design. Picking an ink switches on the current part's
 * painter and shows the gun in that ink; the painter shows the next button once it has counted
 * enough strokes. That button moves on to the next part or, after the last, tells the controller
 * to finish.
 */
using CalmClinic.Game.Makeover.Services;

namespace CalmClinic.Game.Makeover.Tattoo;

/// <summary>Takes the player through one design, part by part, and offers each part's inks.</summary>
public sealed class TattooInformation : Component
{
    private int _currentPart;

    public required SceneObject mainPanel { get; init; }

    public required SceneObject buttonsParent { get; init; }

    /// <summary>Adds the button for a place in the row to a parent. Its first child is the swatch.</summary>
    public required Func<SceneObject, int, SceneObject> buttonsPrefab { get; init; }

    /// <summary>In painting order.</summary>
    public required IReadOnlyList<IndividualPartInformation> partInformation { get; init; }

    public required SceneObject tattooGun { get; init; }

    /// <summary>The gun's ink window.</summary>
    public required SceneObject tattooGunInnerSprite { get; init; }

    public IndividualPartInformation Part => partInformation[_currentPart];

    /// <summary>
    /// Belongs to the controller and serves every design, so it is looked up there.
    /// </summary>
    private static SceneObject _nextButton => TattooController.Instance.nextButton;

    public void ButtonSelector(int button)
    {
        AudioManagerGirlAsmr.Instance.PlaySoundWithID("btnClick");
        var ink = Part.individualPartColors[button];
        // Painters start disabled, so a part takes no strokes until an ink is chosen.
        Part.tattooPainter.Enabled = true;
        Part.tattooPainter.ChangeColorTool(ink);
        tattooGun.Show();
        tattooGunInnerSprite.Tinted(ink);
    }

    public void NextButtonClicked()
    {
        // Must come before the index moves on, since Part is read through it.
        Part.tattooPainter.Enabled = false;
        _nextButton.Hide();
        if (_currentPart < partInformation.Count - 1)
        {
            _currentPart++;
            // OfferColours only adds buttons, so the old part's row has to go first.
            buttonsParent.DestroyChildren();
            OfferColours();
        }
        else
        {
            TattooController.Instance.EndTattooPainting();
        }
    }

    protected override void OnFirstFrame()
    {
        OfferColours();
        _nextButton.OnClick(NextButtonClicked);
    }

    private void OfferColours()
    {
        mainPanel.Show();
        Part.tattooPainter.indication.Show();
        foreach (var (place, ink) in Part.individualPartColors.Index())
        {
            // The button's place in the row doubles as the ink's index in ButtonSelector.
            buttonsPrefab(buttonsParent, place).OnClick(() => ButtonSelector(place)).Child(0).Tinted(ink);
        }
    }
}
