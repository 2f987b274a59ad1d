/*
 * Runs the left eye's wipe from the close-up to the tool's exit. Perform finishes as soon as Wipe
 * has started the clip, so the step stays open until OnCompleteAnimationOfBudLeftEye runs
 * CarryOff, which ends the activity. OnCreated sets the reference that Instance reads.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Uncovers the screen, brings the left eye close and wipes the mucus from under it, rightwards.</summary>
public sealed class EyeMucusRemovingLeftEye : Swab
{
    public const string _budMovement = "BudMovementLeftEye";
    public const float _budRotation = -14.751f;

    public static readonly Vector2 _budDefaultPosition = new(-0.51f, -1.55f);
    public static readonly Vector2 _budPosition = new(-1.581f, -0.444f);
    public static readonly WorkingPose Pose = new(_budDefaultPosition, _budPosition, _budRotation);

    public static EyeMucusRemovingLeftEye Instance => Live<EyeMucusRemovingLeftEye>.Required;

    public void OnCompleteAnimationOfBudLeftEye() => Run(CarryOff(Glides.Away));

    protected override void OnCreated() => Live<EyeMucusRemovingLeftEye>.Current = this;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Uncover();
        yield return CharacterControllerEyeActivity.Instance.ShowLeftEye();
        // Approach enables the mucus collider, so waiting for the close-up first keeps the bud
        // from being carried to an eye still out of place.
        yield return Wait.For(StartDelay());
    }

    private IEnumerable<Wait> StartDelay() => Approach(Pose).Concat(Wipe(Motion.Right));
}
