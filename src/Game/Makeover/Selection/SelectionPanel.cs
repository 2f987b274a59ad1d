using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>A strip of choices that is shown once and takes one answer.</summary>
public sealed class SelectionPanel(ChoiceStrip strip)
{
    public void Show() => strip.Root.Show();

    /// <summary>Gives each button its icon, unless there are none. A click closes the panel and passes the button's number on.</summary>
    public void AddListenerOnButtons(IReadOnlyList<Sprite>? icons, Action<int> choose)
    {
        foreach (var (number, button) in strip.Buttons.Index())
        {
            if (icons is not null)
            {
                strip.Picture(number).Sprite = icons[number];
            }

            button.OnClick(Close, () => choose(number));
        }
    }

    private void Close()
    {
        Feedback.Light();
        AudioManagerGirlAsmr.Instance.PlaySoundWithID("MakeupSelectionButton");
        strip.Root.Hide();
    }
}
