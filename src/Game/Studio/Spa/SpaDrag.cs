/*
 * Turns one drag of a spa tool into counted contacts and their effects. A grab poses the tool, and
 * each target touched while it is held is reported to the scene handler and then scaled, shown,
 * placed or squeezed according to the task type. Longer effects run inside Busy, which shuts out
 * further contacts until they end and then releases the tool. Once the tool is back at rest, the
 * handler compares its count with the number needed and either arms the tool again or ends the
 * task.
 */
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>A spa tool that is dragged on to its targets, and acts on each according to its task type and its name.</summary>
public sealed class SpaDrag : ReturningDrag
{
    private const float TurnSeconds = 0.3f;
    private const float ShakeSwings = 10;

    public required TaskType myTaskType { get; init; }

    private static SpaSceneHandler Spa => SpaSceneHandler.instance;

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    protected override void OnGrabbed()
    {
        if (Is("Shower"))
        {
            Owner.TurnTo(100, TurnSeconds).Then(() => Owner.FindBelow<Emitter>()?.Play());
        }
        else if (Is("PimpleRemover"))
        {
            Owner.TurnTo(-30, TurnSeconds);
        }
        else if (Is("Cucumber"))
        {
            TakeSlice();
        }

        Audio.Play(StudioSounds.Click);
    }

    protected override void OnLetGo()
    {
        // After the turn of a very short press, which would otherwise leave the water running.
        Owner.FindBelow<Emitter>()?.Stop();
        Owner.TurnTo(0, TurnSeconds).Then(() => Owner.FindBelow<Emitter>()?.Stop());
        Audio.Play(StudioSounds.ItemComming);
    }

    protected override void OnReturned() => Spa.TaskStatus();

    protected override void OnContactBegan(Collider other)
    {
        // Requiring a held tool keeps targets brushed on the way back to the slot from being
        // counted; isCollide does the same while a placing or squeezing effect runs.
        if (isCollide || !isMouseDown)
        {
            return;
        }

        var target = other.Owner;
        // The contact counts before its effect plays, so a task type without a case below still
        // makes progress. The handler also remembers the target, which keeps its collider off when
        // the tool is armed again.
        Spa.SubTaskDone(target);
        other.Enabled = false;
        switch (myTaskType)
        {
            case TaskType.scaleUp:
                MakeEffect(target, 1);
                break;
            case TaskType.scaleDown:
                MakeEffect(target, WashedScale(target.Name));
                break;
            case TaskType.masking:
                target.Find<Animator>()?.Enabled = true;
                break;
            case TaskType.setPosition:
                other.Destroy();
                Run(Busy(Place(target)));
                break;
            case TaskType.animation:
                Run(Busy(Squeeze(target)));
                break;
        }
    }

    /// <summary>
    /// A scale offset that stretches one axis while it shrinks the other, fading as time goes from
    /// 0 to 1. At 0.05 it is (0.95, -0.95) and at 0.15 it is (-0.85, 0.85); at 1 it is zero, so the
    /// tool ends at its own size.
    /// </summary>
    private static Vector2 Wobble(float time) => new Vector2(1, -1) * (1 - time) * float.SinPi(time * ShakeSwings);

    private bool Is(string kind) => Owner.Name.Contains(kind);

    /// <summary>
    /// Water is tested first: the shower brings it to 1 and other tools to 0.1. Soap bubbles go to
    /// 0.01 and everything else to 0.
    /// </summary>
    private float WashedScale(string target) =>
        target.Contains("Water") ? (Is("Shower") ? 1 : 0.1f) : target.Contains("SoapBubble") ? 0.01f : 0;

    private void TakeSlice()
    {
        // A canvas image gives way to its first child; any other visual is shown itself while its
        // parent's is hidden, so that kind of tool needs a parent.
        var onCanvas = Owner.Visual is Image;
        Owner.Visual.Enabled = !onCanvas;
        (onCanvas ? Owner.Child(0) : Owner.Parent!).Visual.Enabled = onCanvas;
    }

    private IEnumerable<Wait> Busy(IEnumerable<Wait> effect)
    {
        isCollide = true;
        yield return Wait.For(effect);
        isCollide = false;
        OnRelease();
    }

    private IEnumerable<Wait> Place(SceneObject target)
    {
        Owner.Find<SpriteView>()?.Enabled = false;
        target.Find<SpriteView>()?.Enabled = true;
        Audio.Play(StudioSounds.Placing);
        if (Is("Cucumber"))
        {
            Spa.CloseEyes();
        }

        // The resting place must be read before the target is moved to the tool, as the jump ends
        // there.
        var place = target.Position;
        target.Position = Owner.Position;
        yield return target.JumpTo(place, 1, 1, 1);
    }

    private IEnumerable<Wait> Squeeze(SceneObject target)
    {
        Owner.Collider.Enabled = false;
        yield return Owner.MoveTo(target.Position, 0.5f);
        MakeEffect(target, 0);
        Audio.Play(StudioSounds.Pimple);
        var size = Owner.Scale;
        yield return Owner.TweenValue(0, 1, 1, time => Owner.Scale = size + Wobble(time), Ease.Linear);
    }
}
