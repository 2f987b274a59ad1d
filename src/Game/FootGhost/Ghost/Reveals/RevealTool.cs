using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Reveals;

/// <summary>A tool that is rubbed over patches of checkpoints, and flies off to end its module when all are complete.</summary>
public abstract class RevealTool : ToolDrag
{
    public static readonly Vector2 CosmeticRest = new(0, 2.87f);

    public IReadOnlyList<Reveal> Patches { get; private set; } = [];

    protected virtual Vector2 Rest => CosmeticRest;

    protected abstract Speaker Sound { get; }

    /// <summary>Shown on arrival, until the first press.</summary>
    protected abstract SceneObject Indication { get; }

    protected virtual Mood Feeling => Mood.Bliss;

    /// <summary>On the first frame: readies the camera and the face, and names what there is to rub.</summary>
    protected abstract IReadOnlyList<Reveal> Begin();

    protected sealed override void OnFirstFrame()
    {
        (Patches, defaultPos, SnapsBack) = (Begin(), Rest, true);
        GlideBack().Then(Indication.Show).Then(() => canDrag = true);
    }

    protected override void OnPickedUp()
    {
        Sound.PlayIfSilent();
        Indication.Hide();
    }

    protected override void OnLetGo() => Sound.Stop();

    protected override void OnContactBegan(Collider other)
    {
        if (!IsHeld || PatchOf(other.Owner) is not { } touched)
        {
            return;
        }

        other.Enabled = false;
        touched.Count();
        GhostFace.Patient.React(Feeling, seconds: 0.6f);
        if (Patches.All(static patch => patch.IsComplete))
        {
            Run(Leave());
        }
    }

    private Reveal? PatchOf(SceneObject checkpoint) => Patches.FirstOrDefault(patch => patch.Checkpoints == checkpoint.Parent);

    private IEnumerable<Wait> Leave()
    {
        foreach (var patch in Patches)
        {
            patch.Finish();
        }

        // Disarming leaves the effect of the held tool on, so that it trails behind the tool as it goes.
        Sound.Stop();
        canDrag = false;
        yield return Owner.Glide(Rest.WithX(ToolMotion.Away), ToolMotion.HalfBeat);
        GhostMainActivityManager.Instance.EndActivity();
    }
}
