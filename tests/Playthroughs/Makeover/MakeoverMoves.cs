/*
 * Plays the makeover without a script of its steps: PlaySteps asks the runner which activity is
 * due and repeats AnswerStep until the activity counter has moved on. AnswerStep tries one kind of
 * object after another through Answer, and the first one found waiting gets its gesture. The
 * entries are joined by ||, so their order is their priority and a call answers at most one of
 * them. A new kind of step needs an entry here or in BodyMoves.AnswerBody; without one its repeat
 * only idles.
 */
using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.EyeCare;
using CalmClinic.Game.Makeover.Needles;
using CalmClinic.Game.Makeover.Offers;
using CalmClinic.Game.Makeover.Remedy;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;
using CalmClinic.Game.Makeover.Tweezers;
using CalmClinic.Game.Shell;
using CalmClinic.Playthroughs.Common;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Makeover;

/// <summary>How the scripted player gets through the makeover: it answers whichever gesture the running step is waiting for.</summary>
public static class MakeoverMoves
{
    private const float SwipePixels = 160;

    /// <summary>
    /// The starting point for swipes, pinches and rubs that are not aimed at an object.
    /// </summary>
    private static readonly Spot Elsewhere = Spot.Pixel(360, 420);

    extension(Player player)
    {
        /// <summary>Opens a level from the hub's list. The save must have unlocked it.</summary>
        public void OpenMakeover(int level)
        {
            player.OpenHospital();
            player.UntilHubOpen();
            player.ClickOnce("Levels");
            player.Wait(0.7f);
            player.ClickOnce($"Makeover {level}");
            player.UntilScene(SceneNames.Makeover);
            player.Tick();
        }

        /// <summary>Plays steps until the named one is due, or the level is over.</summary>
        public void PlaySteps(string? upTo = null)
        {
            var runner = ActivityControllerGirlAsmr.Instance;
            while (!runner.IsLevelComplete)
            {
                player.Until(() => runner.IsActivityRunning || runner.IsLevelComplete, "the next step");
                // The counter marks the end of a step, not the name: a step begun at 4 is over at
                // 5, even if the next activity has the same name.
                var (step, name) = (runner.activityCounter, runner.CurrentActivity!.Name);
                // Returns before the named step gets any gesture, so the caller finds it
                // untouched. With upTo left null no name matches and the level is played out.
                if (name == upTo)
                {
                    return;
                }

                player.Repeat(name, () => runner.activityCounter > step, () => player.AnswerStep());
            }
        }

        /// <summary>Makes one gesture that the scene is waiting for, and tells whether there was any.</summary>
        public bool AnswerStep() =>
            Answer<Step>(step => step.AwaitedSwipe is not null, step => player.SwipeToward(step.AwaitedSwipe!.Value))
            || Answer<Step>(step => step.AwaitedTap is not null, step => player.Tap(step.AwaitedTap!))
            || Answer<CarriedStep>(step => step.AwaitedTags.Count > 0, step => player.CarryTo(step.dragingObjectGirlAsmr, step.AwaitedTags))
            || Answer<MakeoverTweezer>(tool => tool.canDrag, player.Pluck)
            || Answer<MaskingCompletionCheckGirlAsmr>(check => !check.IsComplete, player.Stroke)
            || Answer<PinchControllerGirlAsmr>(pinch => pinch.TouchDetection, player.Squeeze)
            || Answer<RemedyStirring>(stirring => stirring.Enabled, _ => player.RubAround())
            || Answer<MotionClip>(clip => clip.IsArmed, _ => player.RubAround())
            || Answer<UpgradeOffer>(offer => offer.skipButton.IsShown, offer => player.Click(offer.skipButton))
            || Answer<RemedyProcessCheckGirlAsmr>(item => IsOnScreen(item), item => player.Tap(item))
            || Answer<PatchIdentifierGirlAsmr>(patch => IsOnScreen(patch), patch => player.Tap(patch))
            || Answer<DarkCirclesPatchesControllerGirlAsmr>(eyes => NextSwipe(eyes) is not null, player.SwipePatchOff)
            || Answer<ScrollList>(list => list.Owner.Parent!.Name == "Choices", player.Choose)
            || player.AnswerBody()
            || player.Idle();

        public void SwipeToward(Motion direction)
        {
            player.Wait(0.2f);
            // Y grows upward: Down becomes a swipe of 0, -160 pixels, and any direction not listed
            // swipes up.
            var (x, y) = direction switch
            {
                Motion.Left => (-1, 0),
                Motion.Right => (1, 0),
                Motion.Down => (0, -1),
                _ => (0, 1),
            };
            player.Swipe(Elsewhere, x * SwipePixels, y * SwipePixels);
        }

        /// <summary>Carries a tool's tip to the first target with one of the tags.</summary>
        public void CarryTo(ToolDrag tool, IReadOnlyList<string> tags)
        {
            // Takes the first enabled match in stage order, not the nearest; without a match
            // nothing is pressed.
            if (Stage.All<Collider>().FirstOrDefault(collider => collider.Enabled && tags.Contains(collider.Tag)) is { } target)
            {
                // The press is clamped to 40 pixels inside the screen, so that a tip at or beyond
                // the edge can still be caught: with the left edge at 0, a tip at 10 is pressed at
                // 40.
                player.Press(Spot.Pixel(Screen.Area.Grown(-40).Clamp(((Spot)tool.DragObjectCollider!).OnScreen)));
                player.Steer(tool.DragObjectCollider!, target);
                player.Wait(0.1f);
            }
        }

        public void Stroke(MaskingCompletionCheckGirlAsmr check)
        {
            player.Wait(0.2f);
            // If the tool is out of reach, only the short wait has passed and a later AnswerStep
            // tries again.
            if (player.CanReach(check.Tool))
            {
                player.Grab(check.Tool);
                player.Sweep(check, check.Checkpoints!);
            }
        }

        // While canTrigger is on the tweezer is ready for a target; otherwise it goes to the tray
        // slot.
        private void Pluck(MakeoverTweezer tool) => player.CarryTo(tool, tool.canTrigger ? ["Worms", "Finish"] : [Trays.SlotTag]);

        // NextSwipe has a value here, because the entry in AnswerStep tested it just before.
        private void SwipePatchOff(DarkCirclesPatchesControllerGirlAsmr eyes) => player.SwipeToward(NextSwipe(eyes)!.Value);

        /// <summary>Squeezes by key and by two fingers in turn.</summary>
        private void Squeeze(PinchControllerGirlAsmr pinch)
        {
            player.Wait(0.4f);
            // The parity of the pimple's place among its siblings picks the input: 0 and 2 go by
            // key, 1 and 3 by fingers.
            if (pinch.currentPimple.SiblingIndex % 2 == 0)
            {
                player.HoldKey(Pinch.StandIn);
            }
            else
            {
                player.Pinch(Elsewhere, seconds: 0.08f);
            }
        }

        private void RubAround()
        {
            player.Press(Elsewhere);
            player.Rub(2, radius: 80);
        }

        /// <summary>Takes one of the free choices, a different one from step to step.</summary>
        private void Choose(ScrollList strip)
        {
            player.Wait(0.8f);
            // The remainder gives child 0, 1 or 2; at activity 7 it is child 1.
            player.Click(strip.Content.Child(ActivityControllerGirlAsmr.Instance.activityCounter % 3));
        }

        // Comes last in AnswerStep: it lets time pass when nothing is waiting, and returns false
        // because no gesture was made.
        private bool Idle()
        {
            player.Wait(0.2f);
            return false;
        }
    }

    /// <summary>
    /// The right patch goes first when both hints show; null means that neither waits for a swipe.
    /// </summary>
    private static Motion? NextSwipe(DarkCirclesPatchesControllerGirlAsmr eyes) =>
        eyes.rightPatchSwipeIndication.IsShown ? Motion.Right : eyes.leftPatchSwipeIndication.IsShown ? Motion.Left : null;

    private static bool IsOnScreen(Spot spot) => Screen.Area.Contains(spot.OnScreen);

    /// <summary>
    /// The result tells whether an object was waiting, whatever the gesture then achieved, and true
    /// stops the || chain of the caller.
    /// </summary>
    internal static bool Answer<T>(Func<T, bool> waits, Action<T> gesture)
    {
        var waiting = Stage.All<T>().FirstOrDefault(waits);
        if (waiting is not null)
        {
            gesture(waiting);
        }

        return waiting is not null;
    }
}
