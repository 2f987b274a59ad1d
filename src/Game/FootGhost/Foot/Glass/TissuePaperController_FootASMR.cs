using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Wiping;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>Wipes the cream off the glass cut, which ends the activity.</summary>
public sealed class TissuePaperController_FootASMR : StepwiseTissue
{
    public static readonly Vector2 Rest = new(0, 3.88f);

    // What the last wipe leaves of the cream stays on the healed cut.
    protected override bool LeavesTrace => true;

    protected override void OnCreated() => defaultPos = Rest;

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        Feedback.Light();
    }

    protected override void ActivityEnd() => LiveRunner.EndActivity();
}
