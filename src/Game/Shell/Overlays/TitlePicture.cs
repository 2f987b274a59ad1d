/*
 * Builds the start-up picture as layers on the given canvas, backdrop first and bubbles last, and
 * hands the caller the panel and the bar's fill. Each moving layer starts its own endless drift
 * when it is shown.
 */
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The title picture with a bar under it, shown at start-up and while the game changes scene.</summary>
public static class TitlePicture
{
    /// <summary>
    /// Size sets the pace as well as the scale: a bubble of size 1 takes 1.2 + 1 = 2.2 seconds a
    /// rise, one of 0.4 takes 1.6, so they drift out of step.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Bubbles =
        [(-2.8f, 0.4f, 1), (-2.3f, 1.3f, 0.55f), (2.75f, 0.2f, 0.8f), (2.9f, 1.2f, 0.5f), (-3, -0.9f, 0.45f), (2.4f, -1.1f, 0.4f)];

    /// <summary>Adds the picture to a canvas. It blocks presses.</summary>
    public static (SceneObject Panel, Image Fill) AddTitlePicture(this SceneObject canvas)
    {
        var art = Art.Load("shell/title");
        var panel = canvas.AddArea("Loading Panel").Blocking();
        panel.Widget.CoversScreen = true;
        var picture = panel.AddUnitSpace();
        picture.Add(art["backdrop"]);
        picture.Add(art["guest"]).WhenShown(guest => Drift(guest, 0.06f, 1.8f));
        picture.Add(art["pool"]);
        picture.Add(art["logo"]).WhenShown(logo => Drift(logo, -0.1f, 1.5f));
        foreach (var (x, y, size) in Bubbles)
        {
            picture.Add(art["bubble"]).At(x, y).Scaled(size).WhenShown(bubble => Drift(bubble, 0.4f, 1.2f + size));
        }

        return (panel, panel.AddProgressBar(new(0, -580), 440));
    }

    /// <summary>
    /// The slide is relative to where the item rests, so a negative rise, as the logo's, sets off
    /// downwards.
    /// </summary>
    private static Tween Drift(SceneObject item, float rise, float seconds) =>
        item.SlideY(rise, seconds, Ease.InOutSine).Relative().Yoyo().InRealTime().Spared();
}
