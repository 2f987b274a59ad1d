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
    private WoundLayers wound = null!;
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

    public bool isSwipeEnable => swipe.IsArmed;

    private Animator woundCutting => Owner.Animator;

    public void OnKnifeSelected()
    {
        SelectSound.PlayWithPulse();
        var box = Owner.Get<HitBox>();
        (box.Size, box.Offset) = (Blade.Size, Blade.Centre);
        (Owner.Opacity, canDrag) = (1, true);
        Tray.SlideOut(TrayY).Then(() => knifeDragIndication.Active = layerIndex == 0);
    }

    public void Layer1Done()
    {
        DropLayer(woundLayer1, thenSpeed: CutSpeed);
        (wound.Layer1.Enabled, wound.Layer2.Enabled) = (false, true);
    }

    public void KnifeControl()
    {
        (woundCutting.Speed, woundCutting.Enabled, canDrag) = (0, false, true);

        // The swipe's hint waits for the contact: until then the knife has to be dragged.
        knifeDragIndication.Show();
        var back = GameManager_HandASMR.Instance.Back;
        back.Wound.Layer2.Enabled = back.Wound2.Layer2.Enabled = true;
    }

    public void Layer2Done()
    {
        DropLayer(woundLayer2, thenSpeed: 0);
        (wound.Layer2.Enabled, woundCutting.Enabled) = (false, false);
        Owner.FadeAllTo(0, 1, Ease.InCubic);
        Owner.SlideTo(Exit, 1).Then(ActivityEnd);
    }

    protected override void OnCreated() => Live<WoundKnifeController>.Current = this;

    protected override void OnFirstFrame()
    {
        var hands = GameManager_HandASMR.Instance;
        wound = Wound1 ? hands.Back.Wound : FrontHand ? hands.Front.Wound : hands.Back.Wound2;
        swipe = Owner.Attach(new MotionClip(woundCutting, Motion.Right, CutSpeed) { Sound = KnifeCuttingSound, Coasts = true });
        defaultPos = Rest;
        Tray.Show();
        Tray.HandOver(^3, TrayY);
    }

    protected override void OnContactBegan(Collider other)
    {
        // Its collider stays on when a cut disarms it, so a layer switched on under the resting knife must wait for a drag.
        if (!IsHeld || other.Tag is not ("Wound" or "Wound2"))
        {
            return;
        }

        knifeDragIndication.Hide();
        InfinityIndication.Show();
        (canDrag, other.Enabled) = (false, false);
        other.Owner.Hide();
        layerIndex++;
        (layerIndex == 1 ? woundLayer1 : woundLayer2).Show();
        swipe.Arm(other.Tag == "Wound" ? $"woundLayer{layerIndex}" : $"Wound2Layer{layerIndex}");
    }

    private void DropLayer(SceneObject layer, float thenSpeed)
    {
        InfinityIndication.Hide();
        swipe.Disarm(thenSpeed);
        SkinSounds.Peel.Play();
        layer.Get<Body>().Gravity = Falling;
    }

    private void ActivityEnd()
    {
        Owner.Hide();
        Tray.HandOver(^2, TrayY);
    }
}
