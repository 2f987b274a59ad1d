using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Corn;

/// <summary>
/// Takes a corn off layer by layer: the blade cuts round each and the tweezer pulls it away, both following the swipe. The
/// tools touch a layer through trigger checks of their own, which switch themselves off, so the drag leaves their colliders on.
/// </summary>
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

    /// <summary>Plays the cutting and pulling clips.</summary>
    public Animator MainAnimator => Owner.Animator;

    /// <summary>The state that the tool's clip starts in once the tool has reached its pose.</summary>
    public string CurrentAnimationEventName { get; private set; } = "";

    /// <summary>Whether swipes scrub the clip now.</summary>
    public bool canMoveWithAnimator => scrub.IsArmed;

    /// <summary>Which scrub sound plays: the blade's, or the tweezer's.</summary>
    public bool bladeSound => BladeControl;

    private bool BladeControl => DragObject == Blade;

    /// <summary>The tool in hand has touched the layer.</summary>
    public void CollisionDetection()
    {
        canDrag = false;
        BladeDragIndication.Hide();
        TweezerDragIndication.Hide();
        SwipeRightIndication.Active = layerCount == 0;
        var layer = CornLayer.All[layerCount];
        (var pose, CurrentAnimationEventName) = BladeControl ? (layer.Blade, layer.BladeClip) : (layer.Tweezer, layer.TweezerClip);
        DragObject.Settle(pose).Then(AnimationNameEvent);
    }

    /// <summary>The clip has brought the tool to the layer's edge; the rest is the player's.</summary>
    public void GiveManualControl()
    {
        scrub.Sound = bladeSound ? BladeSound : TweezerSound;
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

    public void AnimatorSpeed(float value) => MainAnimator.Speed = value;

    protected override void OnFirstFrame()
    {
        Live<SungRemovalController_FootASMR>.Current = this;
        scrub = Owner.Attach(new MotionClip(MainAnimator, Motion.RightOrVertical, ClipSpeed) { SoundCoasts = true });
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

    protected override void OnLetGo() => DragObject.Collider.Enabled = true;

    private void AnimationNameEvent()
    {
        Tweezer.Layer = FootLayers.ThumbWound;
        MainAnimator.Enabled = true;
        MainAnimator.Play(CurrentAnimationEventName);
        AnimatorSpeed(ClipSpeed);
    }

    private void StopClip()
    {
        scrub.Disarm();
        MainAnimator.Enabled = false;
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
