/*
 * Builds the level-complete canvas: rays, confetti and praise, the balance, the multiplier track,
 * the bottle meter and the buttons. Add hands the parts that change to a LevelCompletePanel, binds
 * the buttons to its methods, and gives the root a show clip that sets off the later steps by
 * time. The returned record leaves the balance label and the meter's fill and text for the caller
 * to update.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Panels;

namespace CalmClinic.Game.WaterSort.Coins;

/// <summary>Lays out the level-complete screen, which starts hidden.</summary>
public sealed record LevelCompleteLayout(LevelCompletePanel Panel, Label Balance, Image MeterFill, Label MeterText)
{
    private const int Depth = 20;
    private const float BarWidth = 560;
    private const float ArrivalSeconds = 0.35f;
    private const float MeterAt = 0.5f;

    // The buttons wait until the meter has stored its step.
    private const float ButtonsAt = 1.1f;

    public static LevelCompleteLayout Add(SceneObject scene, SceneObject hud)
    {
        var canvas = scene.AddCanvas("Level Complete Canvas", Depth);
        var (root, frame) = Dialog.Add(canvas, "Level Complete", "Level complete", 640, 700);
        frame.At(0, -110);
        root.AddImage(Kit.Art["rays"], 640, 640).At(0, 380).WhenShown(rays => rays.TurnBy(-360, 30, Ease.Linear).Loop()).SiblingIndex = 0;
        root.AddConfetti();
        // The praise has no sprite yet; the panel picks one at random in OnShowCompleted and only
        // then shows it.
        var toast = root.AddImage(null, 560, 150).Named("Praise").At(0, 405).Turned(4).Hidden().Popping();
        var balance = root.AddCoinPlate(new(0, TopBar.Y));

        frame.AddImage(Kit.Art["coin"], 84, 84).At(-64, 214);
        var multiplied = frame.AddHeading("", 72, Tone.Gold, 130).At(50, 216).Tinted(Palette.Gold);
        var slider = AddMultiplier(frame.Add("Multiplier").At(0, 104));
        var (fill, percent) = AddMeter(frame.AddImage(Kit.Art["well"], BarWidth, 150).Named("Meter").At(0, -76));

        var buttons = frame.Add("Buttons").At(0, -240).Hidden().Popping();
        var next = buttons.AddImage(Kit.Pill(Tone.Teal), 400, 112).Named("Continue").At(62, 0).Pulsing(1.04f);
        next.AddHeading("Continue", 38, Tone.Teal, 200).At(-66, 6);
        next.AddImage(Kit.Art["coin"], 54, 54).At(72, 6);

        // The text of countinueCoinText must be a whole number from the start: the panel copies it
        // into coinText when created and parses it again in each frame.
        var panel = root.Attach(new LevelCompletePanel(toast.Image, Art.Load("water/praise").All("praise-"))
        {
            coinsSlider = slider,
            coinText = multiplied.Label,
            countinueCoinText = next.AddHeading("10", 40, Tone.Teal, 64).At(134, 6).Label,
            gamplayPanel = hud,
        });
        // Continue and Replay both end in LoadNextLevel, but Continue first counts the level and
        // pays the award.
        next.OnClick(AudioManagerWaterSort.Click, panel.OnClickContinue);
        buttons.AddRoundButton(Icon.Replay, Tone.Sky, 104).At(-210, 0).OnClick(AudioManagerWaterSort.Click, panel.LoadNextLevel);

        // This gives up the win, so it says where it leads rather than pass for a harmless cross.
        buttons.AddButton($"Back to level {Progress.LevelsCompleted + 1}", Tone.Cream, width: 380, height: 84).Named("Back").At(0, -190)
            .OnClick(AudioManagerWaterSort.Click, panel.OnClickMainMenu);
        // At 0.35 s the panel hides the display and shows the praise, at 0.5 s FreeTubePanel runs,
        // and at 1.1 s the buttons appear.
        root.Animated(new Clip(ShowHidable.SHOW_HASH, ButtonsAt)
            .Event(ArrivalSeconds, panel.OnShowCompleted)
            .Event(MeterAt, () => LevelManager.Instance.FreeTubePanel())
            .AtEnd(buttons.Show));
        return new LevelCompleteLayout(panel, balance, fill, percent);
    }

    private static SceneObject AddMultiplier(SceneObject holder)
    {
        Colour[] tints = ["#5FB4E6", Palette.Teal, "#FFB030", Palette.Coral];
        var track = holder.AddArea("Slider", BarWidth, 64);
        var start = 0f;
        foreach (var (end, multiplier) in LevelCompletePanel.Bands)
        {
            // A band runs from the previous end to its own. The first, 0 to 0.102, is 57.12 wide,
            // drawn 3 narrower to leave a gap, and centred at (0.051 - 0.5) × 560 = -251.44.
            var width = (end - start) * BarWidth;
            // The tint index is the multiplier less 2, so the four tints serve ×2 to ×5; a band
            // outside that range would need another tint.
            track.AddRect(tints[multiplier - 2], width - 3, 64, corner: 12).At(((start + end) / 2 - 0.5f) * BarWidth, 0)
                .AddLabel($"×{multiplier}", 26, Colour.White, bold: true);
            start = end;
        }

        var knob = track.AddIcon(Icon.Play).At(0, -54).Turned(90).Scaled(0.8f);
        track.Attach(new Slider { Knob = knob, Interactable = false, Dims = false });
        // The holder is returned, not the track, because the panel reads the slider from child 0
        // of what it is given.
        return holder;
    }

    private static (Image Fill, Label Percent) AddMeter(SceneObject meter)
    {
        meter.AddImage(BottleLayout.Pictures["sample-5"], 60, 124).At(-204, 0).Turned(10);
        meter.AddText("Bottle meter", 30, 260, bold: true).At(-14, 34).Label.Align = Anchor.Left;
        var percent = meter.AddText($"{Progress.Meter * 100:0}%", 30, 100, bold: true).At(180, 34).Label;
        percent.Align = Anchor.Right;
        var fill = meter.AddProgressBar(new(44, -24), 384);
        fill.Fill = Progress.Meter;
        return (fill, percent);
    }
}
