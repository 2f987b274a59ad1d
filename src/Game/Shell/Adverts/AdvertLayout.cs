/*
 * Builds the two advert screens in code and wires them to their components. The consent canvas
 * feeds each slider change and the confirm press to a ConsentManager, while the advert card hands
 * its root and progress bar to an AdvertCard, which runs the showing.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Shell.Adverts;

/// <summary>Lays out the consent dialog and the card that stands in for a video.</summary>
public static class AdvertLayout
{
    private const int OldestAge = 99;

    public static SceneObject ConsentDialogue()
    {
        var canvas = Canvas.Create("Consent", CanvasDepths.Advert);
        var (root, frame) = Dialog.Add(canvas, "Consent Dialog", "Welcome!", 620, 600);
        root.Show();
        frame.AddText("Please tell us your age, so that anything we show suits you.", 32, 500, 130).At(0, 150);
        var age = frame.AddText("", 44, bold: true).At(0, 36).Label;
        var slider = frame.AddSlider(new(0, -56), 460, OldestAge);
        var confirm = frame.AddButton("Continue", width: 320).At(0, -188);

        var consent = canvas.Attach(new ConsentManager { ageCounter = age, continueButton = confirm.Button, consentDialogue = canvas });
        slider.WholeNumbers = true;
        slider.Changed += consent.OnSliderValueChange;
        // Run once by hand, because the subscription hears only later changes: this fills the
        // label and settles whether Continue can be pressed.
        consent.OnSliderValueChange(slider.Value);
        confirm.OnClick(consent.OnConsentButtonPressed);
        return canvas;
    }

    public static void AddAdvertCard(this SceneObject scene)
    {
        var canvas = scene.AddCanvas("Adverts", CanvasDepths.Advert);
        var dialog = Dialog.Add(canvas, "Advert Card", "A calm moment", 620, 760);
        var pond = dialog.Frame.AddRect(Palette.Sky, 500, 400, corner: 36).At(0, 84);
        pond.AddImage(Kit.Art["halo"], 340, 340).Pulsing(1.12f, AdvertCard.Seconds / 2);
        pond.AddImage(Kit.Art["lotus"], 250, 170).At(0, 10).Pulsing(1.06f, AdvertCard.Seconds / 2);
        foreach (var (x, y) in new[] { (-190, 130), (196, 96), (-176, -140), (170, -150) })
        {
            // The height also sets the tempo, so the twinkles drift apart: y = 130 gives about
            // 0.92 and y = -150 gives 0.45. The f suffix matters, since whole-number division
            // would make each offset zero.
            pond.AddImage(Kit.Art["twinkle"], 40, 40).At(x, y).Pulsing(1.5f, 0.7f + y / 600f);
        }

        dialog.Frame.AddText("Take one slow breath.\nYour reward is on its way.", 32, 520, 100, bold: true).At(0, -188);
        var progress = dialog.Frame.AddProgressBar(new(0, -286), 460);
        var card = canvas.Attach(new AdvertCard { Card = dialog.Root.With(new DisableMovement()), Progress = progress });
        // Closing goes through the card, not just the dialog, so the waiting caller is told false.
        dialog.AddClose(card.CloseEarly);
    }
}
