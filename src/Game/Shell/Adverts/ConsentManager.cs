namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The consent dialog: the player sets an age, then confirms once.</summary>
public sealed class ConsentManager : Component
{
    private int userAge;

    public required Label AgeCounter { get; init; }

    public required Button ContinueButton { get; init; }

    public required SceneObject ConsentDialogue { get; init; }

    public void OnSliderValueChange(float value)
    {
        AgeCounter.Text = $"{value} Year(s) old";
        userAge = (int)value;
        ContinueButton.Interactable = value > 0;
    }

    public void OnConsentButtonPressed()
    {
        AdsManager.Instance.OnConsentUser(1, userAge);
        ConsentDialogue.Hide();
    }
}
