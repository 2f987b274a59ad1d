using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Lays a plug on the tray, and goes on to the next pimple.</summary>
public class FacePimpleTray(PimpleRound round, FacePimpleComplete complete)
{
    private const float PusAngleOnTray = 58;

    private static readonly Vector2 tweezerPositionForTray = new(1.18f, -4.48f);
    private static readonly Vector2 tweezerPositionAfterTaskComplete = Tweezer.Rest;
    private static readonly Vector2[] pusPositionOnTray = [new(-1.96f, 0.26f), new(-1.92f, 0.68f), new(-1.55f, 0.41f), new(-1.07f, 0.48f)];

    protected virtual bool StopsPraiseAtEnd => true;

    public IEnumerable<Wait> FacePimpleTrayActivity()
    {
        round.ReachTray();
        yield return Tweezer.Tool.SlideTo(tweezerPositionForTray, Pace.ToolTravel);
        yield return TweezerTriggerTray(round.Pimple.pus);
        CheckOrReloadActivity();
    }

    private ValueTween TweezerTriggerTray(SceneObject pus)
    {
        pus.Reparent(Tray.Dish);
        pus.At(pusPositionOnTray[round.Counter]).Turned(PusAngleOnTray);
        return Tweezer.Tool.SlideTo(tweezerPositionAfterTaskComplete, Pace.ToolTravel);
    }

    private void CheckOrReloadActivity()
    {
        if (round.Advance())
        {
            round.AwaitTweezer();
            return;
        }

        // The nose's pimples are hidden with its glue once that is wiped, so the plucking is looked at as it ends.
        StepEnds.AnnouncePart(round.Root);
        if (StopsPraiseAtEnd)
        {
            Sounds.StopSmallTaskCompleteAchievement();
        }

        gameManager.Run(complete.ActivityCompleteAndLoadNextActivity());
    }
}
