using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.NailArt;

/// <summary>The nail cutter: each piece that it touches falls away, and the manager judges the task when it is back.</summary>
public sealed class NailArtDrag : ReturningDrag
{
    private const float FloorY = -10;

    public TaskType myTaskType { get; init; }

    protected override void OnLetGo() => AudioManagerNew.instance.Play(StudioSounds.ItemComming);

    protected override void OnReturned() => NailArtManager.instance.TaskStatus();

    protected override void OnContactBegan(Collider other)
    {
        other.Enabled = false;
        NailArtManager.instance.SubTaskDone();
        if (myTaskType == TaskType.animation)
        {
            other.Owner.MoveY(FloorY, 2).Then(other.Owner.Hide);
            AudioManagerNew.instance.PlaySingleShot(StudioSounds.NailCutter);
            AudioManagerNew.instance.PlaySingleShot(StudioSounds.SelectionBack);
        }
    }
}
