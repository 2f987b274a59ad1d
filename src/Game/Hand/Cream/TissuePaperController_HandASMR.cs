using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Wiping;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Wipes cream or gel off, all but a faint sheen, and ends the activity of whichever runner is live.</summary>
public sealed class TissuePaperController_HandASMR : StepwiseTissue
{
    public static readonly Vector2 Rest = new(-0.68f, 0.5f);

    public static TissuePaperController_HandASMR instance => Live<TissuePaperController_HandASMR>.Required;

    /// <summary>The wiping sound, heard while the tissue is held.</summary>
    public Speaker? tissueCleaning
    {
        get => TissueMovement;
        init => TissueMovement = value;
    }

    protected override bool LeavesTrace => true;

    protected override void OnCreated() => (Live<TissuePaperController_HandASMR>.Current, defaultPos) = (this, Rest);

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        Feedback.Light();
    }

    protected override void ActivityEnd()
    {
        Owner.FadeAllTo(0, 0.5f);
        LiveRunner.EndActivity();
    }
}
