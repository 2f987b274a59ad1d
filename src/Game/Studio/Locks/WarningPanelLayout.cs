/*
 * Builds the popup hidden, then attaches a WarningPanel that takes charge of its shade and buttons
 * and opens and closes it.
 */
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Studio.Locks;

/// <summary>Lays out the locked-item popup.</summary>
public static class WarningPanelLayout
{
    private const int OverScene = 50;

    public static void Add(SceneObject scene)
    {
        var holder = scene.Add("WarningPanel");
        var shade = holder.AddCanvas(depth: OverScene).AddShade("Locked Item").Hidden();
        // This must be the shade's first child: WarningPanel animates Child(0), growing it from
        // this scale of 0 to 1 when the popup opens.
        var frame = shade.AddPanel(600, 600).Scaled(0);
        frame.AddRibbon("Locked").Anchored(Anchor.Top, 0, 4);
        frame.AddImage(Kit.Art["gift"], 190, 190).At(0, 110).Pulsing();
        frame.AddText("Watch a short video to use this item?", 34, 480, 110, bold: true).At(0, -60);
        holder.Attach(new WarningPanel
        {
            warningPanel = shade,
            NoButton = frame.AddButton("No", Tone.Cream, width: 220).At(-135, -195).Button,
            YesButton = frame.AddButton("Yes", Tone.Teal, Icon.Video, 250).At(120, -195).Button,
            CancelButton = frame.AddRoundButton(Icon.Close, Tone.Coral, 84).Anchored(Anchor.TopRight, -22, -92).Button,
        });
    }
}
