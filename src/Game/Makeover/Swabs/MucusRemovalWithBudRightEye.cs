using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Wipes the mucus from under the right eye, leftwards.</summary>
public sealed class MucusRemovalWithBudRightEye : Swab
{
    public static readonly WorkingPose Pose = new(new(-0.51f, -1.55f), new(1.877f, 0.073f), 41.51f);

    public static MucusRemovalWithBudRightEye Instance => Live<MucusRemovalWithBudRightEye>.Required;

    public void OnCompleteAnimationOfBud() => Run(CarryOff(-Glides.Away));

    protected override void OnCreated() => Live<MucusRemovalWithBudRightEye>.Current = this;

    protected override IEnumerable<Wait> Perform() => Approach(Pose).Concat(Wipe(Motion.Left));
}
