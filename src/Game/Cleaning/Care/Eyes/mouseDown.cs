/*
 * One press shrinks the box's lids and cross-fades the eyes from black to blue, then two seconds
 * later the cream step starts. OnPress does nothing while the settings panel is open, and the hand
 * hint shown by OnStart stays until the step completes.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>The lens box: one tap opens it and turns the patient's eyes blue.</summary>
public sealed class mouseDown : Component, ITakesPress
{
    public required SceneObject[] lenseBoxlid;
    public required SceneObject BlueEye_lense;
    public required SceneObject BlackEye_lense;
    public required SceneObject handForTutorial;

    public void OnStart() => handForTutorial.Show();

    public void OnPress()
    {
        if (!setting_panel.Setting_panel_open)
        {
            RunEvenHidden(PutLensesIn());
        }
    }

    public void ContactLEnseActivtityCompleted()
    {
        StepEnds.AnnouncePart(Owner);
        handForTutorial.Hide();
        CleanerManager.instance.Playparticle(0);
        CleanerManager.instance.startCreamActivity();
    }

    private IEnumerable<Wait> PutLensesIn()
    {
        // Switched off before the first wait, so that another tap during the fades does not start
        // the sequence again.
        Owner.Collider.Enabled = false;
        CareSounds.Play(CareSounds.Click);
        Array.ForEach(lenseBoxlid, lid => lid.ScaleTo(0, 0.3f));
        BlueEye_lense.FadeTo(1, 0.5f);
        yield return BlackEye_lense.FadeTo(0, 0.5f);
        // The black-eye object stays in use: it takes the blue sprite at full alpha before the
        // blue one is hidden, so the eyes do not change at the swap.
        BlackEye_lense.Faded(1).Sprite = BlueEye_lense.Sprite;
        BlueEye_lense.Hide();
        Owner.ScaleTo(0, 0.3f);
        After(2, ContactLEnseActivtityCompleted);
    }
}
