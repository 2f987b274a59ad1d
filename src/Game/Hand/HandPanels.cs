/*
 * Builds the scene's interface on one canvas and wires each control to the UI manager. Add stores
 * the fade, caption, strips and Done buttons in the manager's members, where the nail activities
 * later find them, and returns the finish panel for the scene to hand on. Strips and Done buttons
 * start hidden and wait for other code to show them.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Hand;

/// <summary>Lays out the top bar, the four choice strips with their Done buttons, and the finish panel.</summary>
public static class HandPanels
{
    /// <summary>
    /// The colour in the bottle art that is swapped for each polish; art drawn in another shade
    /// would not be recoloured.
    /// </summary>
    private static readonly Colour BottleLacquer = "#FF00FF";

    public static FinishPanel Add(SceneObject scene, UIManager_HandASMR ui)
    {
        var canvas = scene.AddCanvas();
        ui.transitionPanel = canvas.AddFade();
        ui.LevelText = TopBar.Add(canvas, ui.HomeButton, SettingPanel.Open, "LEVEL").Caption;

        // One bottle per polish, in the order of NailView.Polishes. The polish controller takes
        // the same list as its colors, so a position means the same colour in both.
        Sprite[] bottles = [.. NailView.Polishes.Select(colour => HandArt.Tools.Recoloured((BottleLacquer, colour))["polish"])];
        ui.nailPaintSelectionPanel = AddStrip(canvas, "Polishes", bottles, ui.NailPaintSelect);
        ui.braceletSelectionPanel = AddStrip(canvas, "Bracelets", HandArt.Nails.All("bracelet-"), ui.BraceletSelectionPanel);
        // The tiles' pictures are found by name: if "Picture" changed in the strip, the bracelets
        // would stay upright with no error.
        foreach (var picture in ui.braceletSelectionPanel.Descendants().Where(item => item.Name == "Picture"))
        {
            // A bracelet is long and thin, so it lies across its tile from corner to corner.
            picture.Turned(45).Scaled(1.45f);
        }

        ui.ringSelectionPanel = AddStrip(canvas, "Rings", HandArt.Nails.All("ring-"), ui.RingSelectionPanel);
        ui.tattooSelectionPanel = AddStrip(canvas, "Tattoos", HandArt.Nails.All("tattoo-"), ui.TattooSelectionPanel);
        ui.nailPaintDoneButton = AddDone(canvas, ui.PaintDoneButtonPressed);
        ui.BraceletDoneButton = AddDone(canvas, ui.BraceletDoneButtonPressed);
        ui.RingDoneButton = AddDone(canvas, ui.RingDoneButtonPressed);
        ui.TattooDoneButton = AddDone(canvas, ui.TattooDoneButtonPressed);

        var finish = FinishPanel.Add(canvas);
        finish.Home.OnClick(Click, ui.HomeButton);
        finish.Replay.OnClick(Click, ui.ReplayButton);
        finish.Next.OnClick(Click, ui.NextButton);
        finish.Root.AddConfetti();
        return finish;
    }

    private static SceneObject AddStrip(SceneObject canvas, string name, IReadOnlyList<Sprite> pictures, Action<int> choose) =>
        ChoiceStrip.Add(canvas, name, pictures, choose).Root.Popping().Hidden();

    /// <summary>
    /// The four Done buttons share this one spot, so two shown at once would cover each other.
    /// </summary>
    private static SceneObject AddDone(SceneObject canvas, Action done) =>
        canvas.AddRoundButton(Icon.Check, Tone.Teal, 112).Named("Done").At(286, -360).OnClick(Click, done).Popping().Hidden();

    private static void Click() => UiSounds.Click.Play();
}
