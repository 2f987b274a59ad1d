/*
 * Cuts the ring when the dragged cutter touches it, then brings the next tool. The first frame
 * slides the cutter in and the tray out. On contact, Cut swaps the ring and the cutter for their
 * cut and closed pictures and starts RingCutted, which drops the ring, sends the cutter away and
 * finally calls GlueActive.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>Snips the ring off the damaged finger, then hands over to the gel tube.</summary>
public sealed class RingCutter_FrontHandASMR : ToolDrag
{
    public static readonly Vector2 Entry = new(1.57f, 1.34f);

    private const float ExitX = 10;

    public static RingCutter_FrontHandASMR instance => Live<RingCutter_FrontHandASMR>.Required;

    public required SceneObject Tray { get; init; }

    public required Sprite CutterClosed { get; init; }

    public required SceneObject ringIndication { get; init; }

    public SoundClip CutterSound { get; init; } = ToolSounds.NailClip;

    /// <summary>Whether the tool may be dragged: the drag's own switch, under this tool's name for it.</summary>
    public bool isDragEnable
    {
        get => canDrag;
        set => canDrag = value;
    }

    protected override void OnCreated() => Live<RingCutter_FrontHandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        ringIndication.Show();
        isDragEnable = true;
        Owner.SlideX(Entry.X, 0.5f, Ease.OutBack);
        Tray.SlideOut(TrayEnabler.TrayY);
    }

    protected override void OnContactBegan(Collider other)
    {
        // The ring's collider and the drag go off together, so the same ring is not cut twice.
        if (other.Tag == "Ring")
        {
            (other.Enabled, isDragEnable) = (false, false);
            Cut(GameManager_HandASMR.Instance.Front);
        }
    }

    /// <summary>
    /// Goes through the needle controller's tray, so that controller must still be there when the
    /// cutter has left. The index ^2 means the second from the end.
    /// </summary>
    private static void GlueActive() => NeedleControllerFrontHand.Instance.Tray.HandOver(^2, TrayEnabler.TrayY);

    private void Cut(FrontHandView hand)
    {
        ringIndication.Hide();
        hand.RingFrontHand.Hide();
        hand.CuttedRingFrontHand.Show();
        Owner.Sprite = CutterClosed;
        CutterSound.PlayWithPulse();
        Run(RingCutted(hand.CuttedRingFrontHand));
    }

    /// <summary>
    /// Each wait holds back the next step: the ring swells for 0.2 seconds, then falls while the
    /// cutter slides out for 1 second, and only then is the next tool asked for.
    /// </summary>
    private IEnumerable<Wait> RingCutted(SceneObject ring)
    {
        yield return ring.ScaleTo(1.2f, 0.2f, Ease.OutBack);
        ring.Get<Body>().Gravity = 2;
        yield return Owner.SlideX(ExitX, 1, Ease.Linear);
        GlueActive();
    }
}
