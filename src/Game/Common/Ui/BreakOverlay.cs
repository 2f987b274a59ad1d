namespace CalmClinic.Game.Common.Ui;

/// <summary>The breather between steps: a hidden, blocking overlay with a breathing circle round the countdown's digit.</summary>
public sealed record BreakOverlay(SceneObject Root, Label Digit)
{
    public const int Seconds = 3;

    public static BreakOverlay Add(SceneObject canvas)
    {
        var (root, frame) = Dialog.Add(canvas, "Break", "Take a breather", 540, 520);
        frame.AddImage(Kit.Art["halo"]).At(0, 20).Pulsing(1.14f, Seconds / 2f);
        frame.AddText("Breathe in… and out", 32, 460, bold: true).At(0, -170);
        return new BreakOverlay(root, frame.AddHeading("3", 96, width: 140).At(0, 20).Label);
    }

    /// <summary>Shows the overlay and counts "3", "2", "1" a second apart; at "0" it makes the call and hides.</summary>
    public static IEnumerable<Wait> CountDown(SceneObject overlay, Label digit, Action? atZero = null)
    {
        overlay.Show();
        for (var left = Seconds; left > 0; left--)
        {
            digit.Text = left.ToString();
            yield return Wait.Seconds(1);
        }

        digit.Text = "0";
        atZero?.Invoke();
        overlay.Hide();
    }
}
