using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Corn;

/// <summary>Takes a corn off layer by layer: the blade cuts round each and the tweezer pulls it away, both following the swipe.</summary>
public sealed class SungRemovalController_FootASMR : ToolDrag
{
    private const float ClipSpeed = 1.5f;
    private static readonly Vector2 BladeRest = new(0.5f, -2.92f);
    private static readonly Vector2 TweezerRest = new(1.5f, -3.46f);

    private MotionClip scrub = null!;

    public static SungRemovalController_FootASMR Instance => Live<SungRemovalController_FootASMR>.Required;

    public required SceneObject Blade { get; init; }

    public required SceneObject Tweezer { get; init; }

    public required IReadOnlyList<SceneObject> SungLayers { get; init; }

    public required SceneObject WormRemoval { get; init; }

    public required SceneObject BladeDragIndication { get; init; }

    public required SceneObject TweezerDragIndication { get; init; }

    public required SceneObject SwipeRightIndication { get; init; }

    public required Speaker BladeSound { get; init; }

    public required Speaker TweezerSound { get; init; }

    public SceneObject currentSung { get; set; } = null!;

    public int layerCount { get; private set; }

    private bool BladeControl => DragObject == Blade;

    /// <summary>The tool in hand has touched the layer.</summary>
    public void CollisionDetection()
    {
        canDrag = false;
        BladeDragIndication.Hide();
        TweezerDragIndication.Hide();
        SwipeRightIndication.Active = layerCount == 0;
        var layer = CornLayer.All[layerCount];
        var (pose, clip) = BladeControl ? (layer.Blade, layer.BladeClip) : (layer.Tweezer, layer.TweezerClip);
        DragObject.Settle(pose).Then(() => AnimationNameEvent(clip));
    }

    /// <summary>The clip has brought the tool to the layer's edge; the rest is the player's.</summary>
    public void GiveManualControl()
    {
        scrub.Sound = BladeControl ? BladeSound : TweezerSound;
        scrub.Arm();
    }

    public void BladeMoveIntoDefaultPosition()
    {
        StopClip();
        Run(BladeMoveAway());
    }

    public void ParentChange()
    {
        StopClip();
        SkinSounds.Pluck.Play();
        FootEffects.SkinFlakes.BurstAt(currentSung.Position, 1.5f);
        currentSung.Reparent(Tweezer);
        Tweezer.GlideOff().Then(TweezerMoveAway);
    }

    public void AnimatorSpeed(float value) => Owner.Animator.Speed = value;

    protected override void OnFirstFrame()
    {
        Live<SungRemovalController_FootASMR>.Current = this;
        scrub = Owner.Attach(new MotionClip(Owner.Animator, Motion.RightOrVertical, ClipSpeed) { SoundCoasts = true });
        scrub.Advanced += SwipeRightIndication.Hide;
        BringIn(Blade, BladeRest).Then(BladeDragIndication.Show);
    }

    private Tween BringIn(SceneObject tool, Vector2 rest)
    {
        SwitchTo(tool, rest);
        Tweezer.Layer = SortingLayer.Tools;
        tool.Get<CornTrigger>().Enabled = true;
        return tool.Settle(new(rest)).Then(EnableDrag);
    }

    private void EnableDrag()
    {
        (canDrag, SungLayers[layerCount].Collider.Enabled) = (true, true);
        if (BladeControl && layerCount > 0)
        {
            currentSung.Destroy();
        }
    }

    private void AnimationNameEvent(string clip)
    {
        Tweezer.Layer = FootLayers.ThumbWound;
        Owner.Animator.Enabled = true;
        Owner.Animator.Play(clip);
        AnimatorSpeed(ClipSpeed);
    }

    private void StopClip()
    {
        scrub.Disarm();
        Owner.Animator.Enabled = false;
    }

    private IEnumerable<Wait> BladeMoveAway()
    {
        yield return Blade.Glide(BladeRest);
        yield return Blade.GlideOff();
        TweezerMoveIn();
    }

    private void TweezerMoveIn()
    {
        TweezerDragIndication.Active = layerCount == 0;
        BringIn(Tweezer, TweezerRest);
    }

    private void TweezerMoveAway()
    {
        if (++layerCount < SungLayers.Count)
        {
            BringIn(Blade, BladeRest);
            return;
        }

        ActivityController_FootASMR.Instance.ShowAD();
        WormRemoval.Show();
    }
}
