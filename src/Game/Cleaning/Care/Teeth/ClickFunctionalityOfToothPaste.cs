/*
 * Turns one tap on the tube into a timed sequence. OnPress sets flag and starts Squeeze, which
 * slides the cap away, fills the paste on the brush and only then arms the brush and hides the
 * tube. Presses and releases are ignored while the settings panel is open.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care.Teeth;

/// <summary>The toothpaste tube: one tap takes its cap off and lays the paste on the brush.</summary>
public sealed class ClickFunctionalityOfToothPaste : Component, ITakesDrag
{
    public static readonly Vector2 PastePlace = new(2.1f, 0.27f);

    public required SceneObject toothbrushBubble;

    /// <summary>
    /// Never cleared, so the sequence starts only once; it also tells OnRelease that a press was
    /// accepted.
    /// </summary>
    private bool flag;

    public void OnPress()
    {
        if (!flag && !setting_panel.Setting_panel_open)
        {
            flag = true;
            RunEvenHidden(Squeeze(CleanerManager.instance));
        }
    }

    public void OnDrag()
    {
    }

    public void OnRelease()
    {
        if (flag && !setting_panel.Setting_panel_open)
        {
            // Without its collider the tube takes no further presses while Squeeze is still
            // running.
            Owner.Collider.Destroy();
        }
    }

    private IEnumerable<Wait> Squeeze(CleanerManager manager)
    {
        Owner.Child(0).Hide();
        toothbrushBubble.Show();
        manager.Progressbar.Show();
        Log.Info("The StartToothActivity() called.");
        yield return manager.toothpaste_lid.SlideTo(new(-15, 1), 1);
        Log.Info("lid onComplete is  called.");
        manager.toothpaste.Fill = 0;
        manager.toothpaste.Owner.LocalPosition = PastePlace;
        // This slide is not waited for: the tube moves along the brush during the same second in
        // which the paste fills.
        Owner.SlideTo(new(1.11f, -2.599999f), 1);
        yield return manager.toothpaste.FillTo(1, 1);
        CareSounds.Play(CareSounds.Completion);
        StepEnds.AnnouncePart(Owner);
        // Comes after the fill, so that the brush is not armed before the paste is fully laid.
        manager.toothbrush.ArmTool();
        Owner.Hide();
        manager.toothpast_bubbles.Show();
    }
}
