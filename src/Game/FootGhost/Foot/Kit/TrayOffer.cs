using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>A tray that brings one tool, to be taken with a tap.</summary>
/// <param name="tray">Parked off screen.</param>
/// <param name="hint">Shown from the tray's arrival until the tap.</param>
/// <param name="bench">The parent of the tool once it has been taken.</param>
public sealed class TrayOffer(SceneObject tray, SceneObject hint, SceneObject bench)
{
    /// <summary>True until the tool is taken.</summary>
    public bool IsOpen { get; private set; } = true;

    public void BringIn(float x = FootMoves.TrayX, Ease ease = Ease.Linear) =>
        tray.SlideX(x, FootMoves.Beat, ease).Then(() => hint.Active = IsOpen);

    /// <summary>Lifts the tool off the tray. False if that has been done already.</summary>
    public bool Take(SceneObject tool)
    {
        if (!IsOpen)
        {
            return false;
        }

        IsOpen = false;
        hint.Hide();
        FootSounds.TraySound.Play();
        tool.Reparent(bench);
        return true;
    }

    public Tween SendAway(float x = FootMoves.OffX)
    {
        tray.KillTweens();
        return tray.GlideX(x);
    }
}
