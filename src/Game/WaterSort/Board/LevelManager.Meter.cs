/*
 * Drives the bottle meter, whose progress is stored as one of six marks. A step first animates the
 * bar, and only when that ends are the label and the stored mark written together.
 */
namespace CalmClinic.Game.WaterSort.Board;

public sealed partial class LevelManager
{
    private const float MeterSeconds = 0.5f;

    private static readonly float[] MeterMarks = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];

    public required Image fillImage { get; init; }

    public required Label fillAmountText { get; init; }

    private SceneObject Meter => fillImage.Owner.Parent!.Parent!;

    /// <summary>How many skins are owned.</summary>
    public static int CheckBottlesLockedOrNot() => Progress.Skins.OwnedCount;

    /// <summary>Moves the bottle meter on by a fifth. Once full, it starts again.</summary>
    public void FreeTubePanel()
    {
        // The search compares floats exactly, which works because the marks themselves are what
        // gets stored. A value outside the table gives -1 and nothing moves.
        var (mark, full) = (Array.IndexOf(MeterMarks, Progress.Meter), MeterMarks.Length - 1);
        if (mark == full)
        {
            fillImage.FillTo(1, MeterSeconds / 2).Then(() => SetMeter(shown: 0, stored: 0));
        }
        else if (mark == full - 1)
        {
            fillImage.FillTo(1, MeterSeconds).Then(() => SetMeter(shown: 1, stored: 0)).Then(ClearTheStage);
        }
        else if (mark >= 0)
        {
            // From 0.4, at index 2, the bar runs to 0.6 and the label reads 60%.
            var next = MeterMarks[mark + 1];
            fillImage.FillTo(next, MeterSeconds).Then(() => SetMeter(next, next));
        }
    }

    public void OnPressingClaimButton()
    {
        // A full meter grants nothing.
    }

    private void SetMeter(float shown, float stored) => (fillAmountText.Text, Progress.Meter) = ($"{shown * 100:0}%", stored);
}
