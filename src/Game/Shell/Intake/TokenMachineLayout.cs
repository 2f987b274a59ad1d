/*
 * Builds the token machine's corner and wires its chain of events. A tile notes the chosen
 * treatment; the big button prints, which shows the paper after a delay; showing the paper makes
 * Appearance call GenerateReceipt to fill it in; the confirm button then sends the patient to the
 * waiting room. The tiles and the printing button are parts of the hidden area, while the receipt
 * has a canvas of its own.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>Lays out the token machine, with its treatment tiles and button, and the receipt that it prints.</summary>
public static class TokenMachineLayout
{
    private const float PopSeconds = 0.4f;
    private const float PopScale = 1.08f;

    // Each tile with the doctor's scenario of its kind.
    private static readonly (string Name, int Scenario)[] Treatments = [("Face", 3), ("Hand", 1), ("Foot", 2), ("Hair", 4)];

    private static Art Pictures => Art.Load("shell/token-machine");

    public static TokenStation Add(SceneObject scene, Action admitted)
    {
        var background = scene.Add(Pictures["lobby"]).Hidden();
        var area = scene.Add("Token Machine Area").Hidden();
        // The list is needed: AddTile creates objects, and ticks is gone through several times
        // below, so a lazy sequence would build new tiles on each pass.
        var ticks = Treatments.Select((treatment, i) => AddTile(area, treatment.Name, i)).ToList();
        // Lazy, so the components are attached when the return statement spreads it, once. Each
        // gets its own tick and the other three, which it clears when pressed.
        var tiles = ticks.Select((tick, i) => tick.Parent!.Attach(new TreatmentInformation(tick, [.. ticks.Except([tick])])
        {
            Enabled = false,
            treatmentNumberForDialogue = Treatments[i].Scenario,
        }));

        var receipt = AddReceipt(scene.AddCanvas("Receipt Canvas"), admitted);
        var button = area.Add(Pictures["button"], "Print").WithBox();
        var hint = button.AddTapHint(new(1.7f, -0.2f));
        button.With(new GenerateRecieptTokenMachine(Pictures["button"], Pictures["button-pressed"], receipt.Paper) { Pressed = hint.Hide });
        return new TokenStation(background, area, [.. tiles], receipt);
    }

    /// <summary>Returns the tile's hidden tick.</summary>
    private static SceneObject AddTile(SceneObject area, string treatment, int index)
    {
        // Two columns, filled row by row with whole-number division. Index 3 is in the right
        // column, row 1, at x 1.28 and y -0.34 - 2.5 = -2.84.
        var tile = area.Add(Pictures["tile"], treatment).At(index % 2 == 0 ? -1.28f : 1.28f, -0.34f - (index / 2 * 2.5f)).WithBox();
        // The lower-case name is the icon's key, so renaming a treatment needs an icon to match.
        tile.Add(Dock.Icons[treatment.ToLowerInvariant()]).At(0, 0.24f).Scaled(1.1f);
        tile.AddWorldCanvas().AddText(treatment, 38, 200, bold: true).At(0, -78);
        return tile.Add(Kit.Art["badge-done"], "Tick").At(0.86f, 0.86f).Scaled(1.2f).Hidden().Popping();
    }

    private static Receipt AddReceipt(SceneObject canvas, Action admitted)
    {
        // GenerateReceipt restarts both animations together. The second is delayed by the length
        // of the first, so the paper grows from 0 to 1.08 in 0.4 seconds and then settles to 1 in
        // 0.2.
        var paper = canvas.AddImage(Pictures["receipt"]).Named("Receipt").At(0, -60).Blocking().Hidden()
            .Place(Receipt.ScaleUp, it => it.ScaleTo(PopScale, PopSeconds).From(0))
            .Place(Receipt.ScaleDown, it => it.ScaleTo(1, 0.2f).From(PopScale).Delay(PopSeconds));
        // The instance is looked up inside the lambda because IntakeLayout creates the
        // ReceptionManager only after this layout has returned. The confirm button's lambda waits
        // for the same reason.
        paper.With(new Appearance(() => ReceptionManager.Instance.GenerateReceipt()));
        var confirm = paper.AddButton("Take a seat", Tone.Gold, Icon.Check, 400, 108).At(0, -430).Pulsing();
        confirm.OnClick(
            HubSounds.Click,
            confirm.Hide,
            () => ReceptionManager.Instance.DisableTokenMachineArea(),
            admitted);
        return new Receipt(
            paper,
            AddRow(paper, "Name", 168),
            AddRow(paper, "Age", 102),
            AddRow(paper, "Blood", 36),
            AddRow(paper, "Doctor", -54),
            AddRow(paper, "Room", -120));
    }

    private static Label AddRow(SceneObject paper, string title, float y)
    {
        paper.AddLabel(title, 30, Palette.SoftInk, 130).At(-148, y).Label.Align = Anchor.Left;
        var value = paper.AddText("", 34, 300, bold: true).Named(title).At(60, y).Label;
        (value.Align, value.Rich) = (Anchor.Right, false);
        return value;
    }

    /// <summary>
    /// Turns the paper's becoming enabled into a call, so the rows are filled whenever it is shown,
    /// whoever shows it.
    /// </summary>
    private sealed class Appearance(Action appeared) : Component
    {
        protected override void OnEnabled() => appeared();
    }
}
