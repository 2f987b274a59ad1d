using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Wounds;

/// <summary>Cuts a wound's two damaged layers away, each with a swipe to the right, then hands over to the cream tube.</summary>
public sealed class WoundKnifeController : ToolDrag
{
    public static readonly Vector2 Rest = new(-0.64f, 0.1f);

    private const float TrayY = -3.84f;
    private const float CutSpeed = 0.5f;
    private const float Falling = 2;

    private static readonly Box Blade = Box.Around(new(0, 2.06f), new(0.45f, 1));
    private static readonly Vector2 Exit = new(-4.93f, -0.05f);

    private MotionClip swipe = null!;
    private int layerIndex;

    public static WoundKnifeController instance => Live<WoundKnifeController>.Required;

    public required SceneObject Tray { get; init; }

    /// <summary>The loose copy of the top layer, which the cut lifts and drops.</summary>
    public required SceneObject woundLayer1 { get; init; }

    public required SceneObject woundLayer2 { get; init; }

    /// <summary>Serves the small back wound. It wins over <see cref="FrontHand"/>; with neither, the knife serves the large one.</summary>
    public bool Wound1 { get; init; }

    public bool FrontHand { get; init; }

    public required SceneObject knifeDragIndication { get; init; }

    public required SceneObject InfinityIndication { get; init; }

    public required Speaker KnifeCuttingSound { get; init; }

    public SoundClip SelectSound { get; init; } = ToolSounds.PickUp;

    /// <summary>The colliders of the wound's two layers, which the cuts switch off in turn.</summary>
    public Collider layer1 { get; private set; } = null!;

    public Collider layer2 { get; private set; } = null!;

    public bool isSwipeEnable => swipe.IsArmed;

    /// <summary>Whether the tool may be dragged: the drag's own switch, under this tool's name for it.</summary>
    public bool isDragEnable
    {
        get => canDrag;
        set => canDrag = value;
    }

    private Animator woundCutting => Owner.Animator;

    public void OnKnifeSelected()
    {
        SelectSound.PlayWithPulse();
        var box = Owner.Get<HitBox>();
        (box.Size, box.Offset) = (Blade.Size, Blade.Centre);
        (Owner.Opacity, isDragEnable) = (1, true);
        Tray.SlideOut(TrayY).Then(() => knifeDragIndication.Active = layerIndex == 0);
    }

    public void Layer1Done()
    {
        DropLayer(woundLayer1, thenSpeed: CutSpeed);
        (layer1.Enabled, layer2.Enabled) = (false, true);
        Owner.Tip.Order = 0;
    }

    public void KnifeControl()
    {
        (woundCutting.Speed, woundCutting.Enabled, isDragEnable) = (0, false, true);
        InfinityIndication.Show();

        // Both back wounds' second layers, whichever wound this knife serves: the one that is not shown cannot be touched.
        var back = GameManager_HandASMR.Instance.Back;
        back.Wound2Layer2.Enabled = back.WoundLayer2.Enabled = true;
    }

    public void Layer2Done()
    {
        DropLayer(woundLayer2, thenSpeed: 0);
        (layer2.Enabled, woundCutting.Enabled) = (false, false);
        Owner.SlideTo(Exit, 1).Then(ActivityEnd);
    }

    protected override void OnCreated() => Live<WoundKnifeController>.Current = this;

    protected override void OnFirstFrame()
    {
        var (back, front) = (GameManager_HandASMR.Instance.Back, GameManager_HandASMR.Instance.Front);
        (layer1, layer2) = Wound1 ? (back.WoundLayer1, back.WoundLayer2)
            : FrontHand ? (front.FrontWoundLayer1, front.FrontWoundLayer2)
            : (back.Wound2Layer1, back.Wound2Layer2);
        swipe = Owner.Attach(new MotionClip(woundCutting, Motion.Right, CutSpeed) { Sound = KnifeCuttingSound, Coasts = true });
        defaultPos = Rest;
        Tray.Show();
        Tray.HandOver(^3, TrayY);
    }

    protected override void OnContactBegan(Collider other)
    {
        knifeDragIndication.Hide();

        // Its collider stays on when a cut disarms it, so a layer switched on under the resting knife must wait for a drag.
        if (!IsHeld || other.Tag is not ("Wound" or "Wound2"))
        {
            return;
        }

        (isDragEnable, other.Enabled) = (false, false);
        other.Owner.Hide();
        layerIndex++;
        (layerIndex == 1 ? woundLayer1 : woundLayer2).Show();
        swipe.Arm(other.Tag == "Wound" ? $"woundLayer{layerIndex}" : $"Wound2Layer{layerIndex}");
    }

    private void DropLayer(SceneObject layer, float thenSpeed)
    {
        InfinityIndication.Hide();
        swipe.Disarm(thenSpeed);
        layer.Get<Body>().Gravity = Falling;
    }

    private void ActivityEnd()
    {
        Owner.Hide();
        Tray.HandOver(^2, TrayY);
    }
}
