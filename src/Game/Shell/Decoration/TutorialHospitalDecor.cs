/*
 * Shows the tutorial panel while its stored flag is 0. After three seconds Dismiss hides the panel
 * and stores 1, which keeps it hidden whenever the component is enabled again.
 */
namespace CalmClinic.Game.Shell.Decoration;

/// <summary>Shows the shop's hint for a moment on the first visit.</summary>
public sealed class TutorialHospitalDecor(SceneObject tutorialPanel) : Component
{
    private const string _decorPref = "DecorTutorial";
    private const float HintSeconds = 3;

    protected override void OnEnabled()
    {
        tutorialPanel.Active = Store.GetInt(_decorPref) == 0;
        if (tutorialPanel.Active)
        {
            After(HintSeconds, Dismiss);
        }
    }

    private void Dismiss()
    {
        tutorialPanel.Hide();
        Store.SetInt(_decorPref, 1);
    }
}
