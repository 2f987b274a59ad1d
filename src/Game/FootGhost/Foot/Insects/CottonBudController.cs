using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Insects;

/// <summary>A cotton bud that wipes away the web, or patches of mucus, while it moves over them.</summary>
public sealed class CottonBudController : ToolDrag
{
    public static readonly Vector2 Rest = new(0.45f, -4.07f);

    private const float fadeValueThreshold = 0.005f;
    private const float HintUntilAlpha = 0.5f;
    private const float FadeSeconds = 0.2f;

    /// <summary>What is left of each thing wiped. Its picture lags behind, so counting down from that would take minutes.</summary>
    private readonly Dictionary<SceneObject, float> fadeValue = [];

    /// <summary>A bud for mucus has a hidden one.</summary>
    public required SceneObject Web { get; init; }

    public IReadOnlyList<SceneObject> Mucus { get; set; } = [];

    public SceneObject? TweezerForEggs { get; set; }

    public SceneObject? Bandages { get; set; }

    public required SceneObject HandIndication { get; init; }

    /// <summary>Shown from the first wipe until the web is half gone.</summary>
    public required SceneObject DragIndication { get; init; }

    public required Speaker CottonBudMove { get; init; }

    public int mucusCounter { get; private set; }

    protected override void OnFirstFrame()
    {
        defaultPos = Rest;
        Owner.Glide(Rest).Then(() => canDrag = true);
        foreach (var patch in Mucus)
        {
            patch.Collider.Enabled = true;
        }

        HandIndication.Show();
    }

    protected override void OnLetGo() => CottonBudMove.Stop();

    protected override void OnContactEnded(Collider other)
    {
        if (IsWipeable(other))
        {
            CottonBudMove.Stop();
        }
    }

    protected override void OnContactStay(Collider other)
    {
        if (!Pointer.Moved || !IsWipeable(other))
        {
            return;
        }

        HandIndication.Hide();
        CottonBudMove.PlayIfSilent();
        var dirt = other.Owner;
        var left = fadeValue[dirt] = fadeValue.GetValueOrDefault(dirt, dirt.Visual.Alpha) - fadeValueThreshold;
        dirt.FadeTo(MathF.Max(0, left), FadeSeconds);
        DragIndication.Active = Web.Visual.Alpha > HintUntilAlpha;
        if (left > 0)
        {
            return;
        }

        CottonBudMove.Stop();
        other.Enabled = false;
        if (dirt == Web || ++mucusCounter == Mucus.Count)
        {
            canDrag = false;
            Owner.GlideOff().Then(ActivateNextModule);
        }
    }

    private static bool IsWipeable(Collider other) => other.Tag is "Web" or "Mucus";

    private void ActivateNextModule()
    {
        TweezerForEggs?.Show();
        Bandages?.Show();
    }
}
