namespace CalmClinic.Game.Studio.EyeArt;

/// <summary>The row of brushes to come. Each icon is a fill image in a holder that pulses for attention.</summary>
/// <param name="Fills">One for each task.</param>
/// <param name="iconPosition">One more than the icons: the finished icon goes to the first, and the present one to the second.</param>
public sealed record ToolIcons(IReadOnlyList<Image> Fills, IReadOnlyList<SceneObject> iconPosition)
{
    private const float QuickSeconds = 0.1f;

    public SceneObject Holder(int task) => Fills[task].Owner.Parent!;

    public void Beckon(int task) => Holder(task).Animator.Enabled = true;

    public void ShowProgress(int task, float share) => Fills[task].FillTo(share, QuickSeconds);

    public void Complete(int task)
    {
        Fills[task].KillTweens();
        ShowProgress(task, 1);
        Holder(task).Scaled(1).Animator.Enabled = false;
    }

    public void MoveToolIcon(int finishedTask)
    {
        for (var task = finishedTask; task < Fills.Count; task++)
        {
            Holder(task).MoveTo(iconPosition[task - finishedTask].Position, 0.5f);
        }
    }

    public void ToolIconBackPosition()
    {
        for (var task = 0; task < Fills.Count; task++)
        {
            Holder(task).KillTweens();
            Holder(task).MoveTo(iconPosition[task + 1].Position, QuickSeconds);
            Fills[task].Fill = 0;
        }
    }
}
