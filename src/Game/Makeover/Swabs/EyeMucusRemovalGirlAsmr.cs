using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Swabs the girl's eye and then calls for the eye drops. It sits on the group that holds the bud.</summary>
public sealed class EyeMucusRemovalGirlAsmr : CarriedStep
{
    public static readonly Vector2 GroupRest = new(0, -1.3f);
    public static readonly Vector2 _collisionPos = new(1.845f, -0.478f);

    public static EyeMucusRemovalGirlAsmr Instance => Live<EyeMucusRemovalGirlAsmr>.Required;

    public required SceneObject eyeDropper { get; init; }

    public required SceneObject eyeMucusMain { get; init; }

    /// <summary>The copy that the bud carries away.</summary>
    public required SceneObject eyeMucusDuplicate { get; init; }

    public required SceneObject handIndication { get; init; }

    public required SceneObject swipeLeftIndication { get; init; }

    protected override bool StaysHeld => true;

    private SceneObject bud => dragingObjectGirlAsmr.dragObject;

    private Animator eyeBudAnimator => bud.Animator;

    public void MoveAwayBud()
    {
        Sounds.StopSoundWithID("EyeMucusRemovingWithBud");
        eyeBudAnimator.Enabled = false;
        eyeMucusDuplicate.Reparent(bud);
        bud.GlideAway().Then(eyeDropper.Show);
    }

    protected override void OnCreated() => Live<EyeMucusRemovalGirlAsmr>.Current = this;

    protected override IEnumerable<Wait> Perform()
    {
        Blinking.EyesOpen();
        yield return Owner.SlideTo(GroupRest, 1, Ease.OutBack);
        eyeMucusDuplicate.Show();
        eyeMucusMain.Hide();
        yield return Carry(handIndication, "Mucus");
        yield return bud.Glide(_collisionPos, 0.5f);

        // The halted clip pins the bud to the eye, although the drag is still armed.
        (eyeBudAnimator.Enabled, eyeBudAnimator.Speed) = (true, 0);
        yield return Swipe(Motion.Left, swipeLeftIndication);
        Haptics.VibrateHeavy();
        eyeBudAnimator.Speed = 1;
        Sounds.PlaySoundWithID("EyeMucusRemovingWithBud");
    }
}
