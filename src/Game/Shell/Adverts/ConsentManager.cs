/*
 * Each slider change rewrites the label, keeps the age as a whole number and enables the button
 * only above zero, so confirming passes on the age last set and then hides the dialog.
 */
namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The consent dialog: the player sets an age, then confirms once.</summary>
public sealed class ConsentManager : Component
{
    private int _userAge;

    public required Label ageCounter { get; init; }

    public required Button continueButton { get; init; }

    public required SceneObject consentDialogue { get; init; }

    public void OnSliderValueChange(float value)
    {
        ageCounter.Text = $"{value} Year(s) old";
        _userAge = (int)value;
        continueButton.Interactable = value > 0;
    }

    public void OnConsentButtonPressed()
    {
        AdsManager.Instance.OnConsentUser(1, _userAge);
        consentDialogue.Hide();
    }
}
