/*
 * Wipes the right eye with the shared Swab sequence, without any camera or cover work first.
 * Perform stops waiting once the clip is started; OnCompleteAnimationOfBud must then run CarryOff
 * for the activity to end. The negative distance takes the bud off leftwards, the way it was
 * swiped.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Wipes the mucus from under the right eye, leftwards.</summary>
public sealed class MucusRemovalWithBudRightEye : Swab
{
    public const string _budMovement = "BudMovementRightEye";
    public const float _budRotation = 41.51f;

    public static readonly Vector2 _budDefaultPosition = new(-0.51f, -1.55f);
    public static readonly Vector2 _budPosition = new(1.877f, 0.073f);
    public static readonly WorkingPose Pose = new(_budDefaultPosition, _budPosition, _budRotation);

    public static MucusRemovalWithBudRightEye Instance => Live<MucusRemovalWithBudRightEye>.Required;

    public void OnCompleteAnimationOfBud() => Run(CarryOff(-Glides.Away));

    protected override void OnCreated() => Live<MucusRemovalWithBudRightEye>.Current = this;

    protected override IEnumerable<Wait> Perform() => Approach(Pose).Concat(Wipe(Motion.Left));

    /// <summary>Once it wipes, the bud is the clip's alone: it touches nothing more.</summary>
    protected override void OnSwiped()
    {
        // Wipe calls this after the swipe but before enabling the clip, so a drag cannot compete
        // with the animation for the bud's position.
        dragingObjectGirlAsmr.canDrag = false;
        dragingObjectGirlAsmr.dragObjectCollider?.Enabled = false;
    }
}
