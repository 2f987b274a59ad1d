using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>A tweezer with a tray of its own. After the last drop it goes home, leaves with the tray and hands over.</summary>
public abstract class FootTweezer : TrayTweezer
{
    public const int ToolOrder = 4;

    /// <summary>Has one slot for each item.</summary>
    public required SceneObject Tray { get; init; }

    public SceneObject? TrayIndication { get; init; }

    /// <summary>The hint to bring the tweezer to the first item; each tweezer names its own.</summary>
    protected abstract SceneObject TakeHint { get; }

    /// <summary>When tray and tweezer have left.</summary>
    protected abstract void nextActivity();

    protected void EnableDrag()
    {
        TakeHint.Show();
        canDrag = true;
    }

    protected override void OnPicked()
    {
        TakeHint.Hide();
        Grasp();
    }

    /// <summary>By default the close clip plays at once.</summary>
    protected virtual void Grasp() => TweezerAnimatior.Play(CloseClip);

    protected override void OnSlotReached()
    {
        TrayIndication?.Hide();
        TweezerAnimatior.Play(OpenClip);
    }

    protected override IEnumerable<Wait> Leave()
    {
        yield return GlideBack(FootMoves.Beat);
        Tray.GlideOff();
        yield return Owner.GlideOff();
        nextActivity();
    }
}
