/*
 * Plays the ghost's makeover module by module and checks the reward and the flags it saves.
 * `MakeGhostOver` sets the order, and most moves wait for their tool through `Started` and then
 * hand a single attempt to `PlayModule`. That method repeats the attempt until the activity
 * counter of `GhostMainActivityManager` has gone up, so progress is judged by the game and not by
 * the gestures. `Paint` adds a dip before its stroke, and `CutNails` is public because a route
 * that leaves early plays it alone.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.FootGhost.Ghost;
using CalmClinic.Game.FootGhost.Ghost.Blemishes;
using CalmClinic.Game.FootGhost.Ghost.Eyes;
using CalmClinic.Game.FootGhost.Ghost.Nails;
using CalmClinic.Game.FootGhost.Ghost.Outfit;
using CalmClinic.Game.FootGhost.Ghost.Reveals;
using CalmClinic.Game.FootGhost.Ghost.Strokes;
using CalmClinic.Playthroughs.Common;
using CalmClinic.Playthroughs.Foot;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Ghost;

/// <summary>How a player gives the ghost her makeover. Each module's move waits for its tool and plays the module to its end.</summary>
public static class GhostMoves
{
    private const string Coins = "totalCoinsPref";

    extension(Player player)
    {
        /// <summary>From the freshly loaded scene to the open hub, on any save. It checks that the reward was paid once.</summary>
        public void MakeGhostOver()
        {
            // Taken before the first module, so that the check at the end sees just this visit's
            // reward: a save that starts with 50 coins has to end with 100.
            var balance = Store.GetInt(Coins);
            player.Tick();
            player.WatchFilm();
            player.CutNails();
            player.Stroke("hand hair");
            player.DropInEyes();
            player.PopGhostPimples();
            player.EvictWorms();
            player.Paint("clay mask");
            player.Stroke("dark marks");
            player.Paint("whitener");
            player.Reveal("clay off");
            player.Reveal("whitener off");
            player.Reveal("lipstick");
            player.Reveal("eyebrows");
            player.Dress();
            player.Chapter("leaving");
            player.UntilHubOpen();
            player.CheckEqual(balance + 50, Store.GetInt(Coins), "the balance");
            // Both flags must be 1 after any full visit, whether they were set during it or
            // already stood in the save.
            player.CheckEqual((1, 1), (Store.GetInt("GhostMakeupDone"), Store.GetInt("GhostCutScene")), "what is remembered of the visit");
        }

        public void CutNails()
        {
            var cutter = player.Started<NailCutterController_GhostASMR>();
            player.PlayModule("nails", () =>
            {
                // A nail that is marked as triggered has the cutter in place and needs a tap;
                // without one, the cutter is carried on to the nails.
                if (Stage.All<Nail_Information_Ghost_ASMR>().FirstOrDefault(nail => nail.isTriggerd) is { } placed)
                {
                    player.TapIfOffered(placed.Owner);
                }
                else
                {
                    player.Carry(cutter, FootGestures.Targets(NailCutterController_GhostASMR.NailTag).Reverse());
                }
            });
        }

        private void WatchFilm()
        {
            // Without a film on the stage there is nothing to wait for, and the makeover goes
            // straight to the nails.
            if (Stage.Find("Film")?.Get<Timeline>() is { } film)
            {
                // The film needs no input, so both loops only let time pass, first beyond 5.5 on
                // its timeline and then until its object is hidden.
                player.Repeat("film: the mirror", () => film.Time > 5.5f, () => player.Wait(0.5f));
                player.Repeat("film: the clinic", () => !film.Owner.IsShown, () => player.Wait(0.5f));
            }
        }

        private void DropInEyes()
        {
            var dropper = player.Started<EyedropsControllerGhostAsmr>();
            player.PlayModule("eye drops", () =>
            {
                player.Carry(dropper, FootGestures.Targets("Left", "Right"));
                // The bottle is tapped only when the trip has brought the dropper to where it can
                // drop; otherwise the next try carries it again.
                if (dropper._canDrop)
                {
                    player.Tap(dropper.Bottle);
                }
            });
        }

        private void PopGhostPimples()
        {
            var needle = player.Started<NeedleController_GhostASMR>();
            player.PlayModule("pimples", () =>
            {
                if (!Pinch_GhostASMR.Instance.TouchDetection)
                {
                    player.Carry(needle, FootGestures.Targets("Pimples"));
                }
                else if (needle.PimpleCount % 2 == 0)
                {
                    player.Pinch(needle.currentPimple, seconds: 0.08f);
                }
                else
                {
                    player.Wait(1);
                    player.HoldKey(Key.S);
                }
            });
        }

        private void EvictWorms()
        {
            var tweezer = player.Started<TweezerMovementGhostAsmr>();
            player.PlayModule("worms", () => player.Carry(tweezer, FootGestures.Targets(tweezer.canTrigger ? "Worms" : "Tray")));
        }

        private void Paint(string label)
        {
            // Clay mask and whitener both come through here with the same type of starter, so the
            // one wanted is picked by its mask not being active yet.
            var dip = player.Started<FaceMaskGhostAsmr>(starter => !starter.faceMask.Active);
            player.Repeat($"{label}: dip", () => dip.drop2DGhostAsmr.IsRunning, () =>
            {
                // A swipe made before the indication shows is not attempted; the loop simply comes
                // round again.
                if (dip.swipeDownIndication.Active)
                {
                    player.Wait(0.8f);
                    player.Swipe(Spot.Pixel(400, 430), 0, -200);
                }
            });
            // The dip ended with the drop tool running, which is the very condition that `Stroke`
            // waits for.
            player.Stroke(label);
        }

        private void Stroke(string label)
        {
            var check = player.Await<StrokeCheck>(check => check.drop2DGhostAsmr.IsRunning);
            var tool = check.drop2DGhostAsmr.Owner;
            player.PlayModule(label, () =>
            {
                // While the tool cannot be reached the try does nothing, which leaves it time to
                // arrive or to leave.
                if (player.CanReach(tool))
                {
                    player.Wait(0.5f);
                    player.Grab(tool);
                    player.Sweep(check, check.Checkpoints!);
                }
            });
            // The module's end must also have taken the tool out of the screen area, or it would
            // cover the next one.
            player.Check(!Screen.Area.Contains(tool.ScreenPosition), $"{tool} is left on screen");
        }

        private void Reveal(string label)
        {
            var tool = player.Started<RevealTool>(tool => tool.canDrag);
            // The query is lazy, so each carry walks the patches and their checkpoints anew.
            var checkpoints = tool.Patches.SelectMany(patch => patch.Checkpoints.Children).Select(point => point.Collider);
            player.PlayModule(label, () => player.Carry(tool, checkpoints));
        }

        private void Dress()
        {
            var outfit = player.Started<WigShirtModule>();
            player.Chapter("outfit");
            player.Wait(1);
            // A rough run presses the shirt before the wig and other runs the wig first, so both
            // orders have to work.
            foreach (var button in player.IsRough ? [outfit.shirtButton, outfit.wigButton] : new[] { outfit.wigButton, outfit.shirtButton })
            {
                player.Click(button);
                player.Wait(1);
            }

            // Nothing is left to do after the two buttons, so the attempt is only a wait for the
            // counter to move.
            player.PlayModule("the ball", () => player.Wait(0.5f));
            player.Wait(1);
            player.Check(!Stage.All<Hint>().Any(), $"a hint is left on screen: {Stage.All<Hint>().FirstOrDefault()}");
        }

        // Without a condition the call yields null, and null is not equal to false, so any running
        // tool of the type will do.
        private T Started<T>(Func<T, bool>? condition = null)
            where T : Component => player.Await<T>(tool => tool.IsRunning && condition?.Invoke(tool) != false);

        private void PlayModule(string label, Action tryOnce)
        {
            var runner = GhostMainActivityManager.Instance;
            // The counter is noted on entry, so this has to be called while the module is still
            // the current one; if it had already moved on, the loop would wait for the module
            // after it.
            var module = runner.ActivityCounter;
            player.Repeat(label, () => runner.ActivityCounter > module, tryOnce);
        }
    }
}
