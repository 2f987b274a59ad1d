/*
 * Turns each treatment of the foot's skin into gestures on the tool that is running. A move
 * fetches its tool, then repeats a small attempt until the tool's own counters or flags say that
 * the work is done. An attempt reads the tool's state afresh and picks the gesture that fits it,
 * such as a tap on the tray, driving a clip or carrying the tool to its targets, so it can be
 * repeated from whatever state the last one left. `OpenTube` is the shared first step for tubes
 * with a cap, and the wound moves use it too.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Blackheads;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Gel;
using CalmClinic.Game.FootGhost.Foot.Glass;
using CalmClinic.Game.FootGhost.Foot.Pimples;
using CalmClinic.Game.FootGhost.Foot.Stitches;
using CalmClinic.Game.FootGhost.Foot.Tissues;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Foot.Washing;

namespace CalmClinic.Playthroughs.Foot;

/// <summary>How a player treats the skin of the foot.</summary>
public static class SkinMoves
{
    extension(Player player)
    {
        public void Wash()
        {
            var wash = player.Running<DirtController_Foot>();
            var shower = wash.Shower.Get<ShowerHead>();
            player.Repeat("soap", () => wash.soapDeactive, Scrub);
            // The same scrubbing serves both phases; only the end differs, first the soap being
            // put away and then the bubble count reaching its total.
            player.Repeat("shower", () => shower.bubbleCount == shower.bubbleCountTotal, Scrub);

            void Scrub() => player.Carry(wash, FootGestures.Targets(SoapAndShower.BubbleTag).OrderBy(bubble => bubble.Centre.Y));
        }

        public void Tweeze<T>(string label, params string[] tags)
            where T : FootTweezer
        {
            // A tweezer with a total of 0 would meet the end condition below with 0 picked of 0,
            // so the move asks for one that has something to pick.
            var tweezer = player.Running<T>(it => it.Total > 0);
            // The count alone is not enough: while `canTrigger` is false the tweezer is still
            // bound for the tray, so the last item must be delivered as well.
            player.Repeat(label, () => tweezer.Picked == tweezer.Total && tweezer.canTrigger, () =>
            {
                if (tweezer is EggTweezer { AwaitedSwipe: { } swipe })
                {
                    player.Wait(0.6f);
                    player.Stroke(swipe);
                }
                else if (!player.DriveClip())
                {
                    // An empty tweezer goes to one tagged item and a loaded one to a slot of its
                    // own tray, not that of another tool. One target per try is enough, since
                    // `canTrigger` is read again for the next.
                    player.Carry(tweezer, FootGestures.Targets(tweezer.canTrigger ? tags : [Trays.SlotTag])
                        .Where(target => tweezer.canTrigger || target.Owner.Parent == tweezer.Tray).Take(1));
                }
            });
        }

        public void PopPimples(string tag)
        {
            // "Pimples" selects the needle whose `SwellFinger` is false, and any other tag the one
            // where it is true.
            var icon = player.Running<OnNeedleSelect_FootASMR>(it =>
                it.Needle.Get<NeedleController_FootASMR>().SwellFinger == (tag != "Pimples"));
            var needle = icon.Needle.Get<NeedleController_FootASMR>();
            // Having pricked them all does not end the move; the current pimple must also have
            // shrunk to an X scale of 0.
            player.Repeat($"needle: {tag}", () => needle.HasPrickedAll && needle.currentPimple.Scale.X == 0, () =>
            {
                player.TapIfOffered(icon.Owner);
                player.Carry(needle, FootGestures.Targets(tag).Take(1));
                // The pimple at count 1 is squeezed with two fingers and the others with the S
                // key, so a run with several pimples goes through both kinds of input.
                if (Pinch_FootASMR.Instance.TouchDetection && needle.PimpleCount == 1)
                {
                    player.Wait(1);
                    player.Pinch(Vector2.Zero, seconds: 0.08f);
                }
                else if (Pinch_FootASMR.Instance.TouchDetection)
                {
                    player.HoldKey(Key.S);
                }
            });
        }

        public void PressBlackheads()
        {
            var remover = player.Running<BlackHeadRemoval_FootASMR>();
            // The end is the remover itself going away, so nothing may be read from it after this
            // loop.
            player.Repeat("blackheads", () => !remover.IsAlive, () =>
            {
                // On the way to the tray the plucker's collider has to make the contact; on the
                // way to a blackhead no special tip is given.
                var (tags, tip) = remover.IsCarrying ? (Trays.SlotTag, remover.pluckerTool.Collider) : ("Worms", null);
                player.Carry(remover, FootGestures.Targets(tags).Take(1), by: tip);
                // If the trip has left the remover locked, it takes a press and then a wait until
                // it can be dragged again, or the next carry would start too early.
                if (!remover.canDrag)
                {
                    player.Press(Vector2.Zero);
                    player.WaitFor(() => remover.canDrag, 6);
                }
            });
        }

        public void SqueezeGel()
        {
            var tube = player.Running<GellController_FootASMR>();
            player.OpenTube(tube.Owner, tube.GellTubeCap);
            // The end count of 2 matches the two spots, Point1 and Point2, which are visited one
            // per try unless an animation has to be driven first.
            player.Repeat("gel", () => tube.PointCount == 2, () =>
            {
                if (tube.AnimationActive)
                {
                    player.DriveClip();
                }
                else
                {
                    player.Carry(tube, FootGestures.Targets("Point1", "Point2").Take(1));
                }
            });
        }

        public void SpreadGel()
        {
            var finger = player.Running<GellExpandController_FootASMR>();
            // Spreading ends when `TissueMove` is set, wiping when every blob is wiped; both use
            // the same rub, which throws if neither point can be found.
            player.Repeat("spread the gel", () => finger.TissueMove, Rub);
            player.Repeat("wipe the gel", () => finger.Blobs.All(blob => blob.IsWiped), Rub);

            void Rub()
            {
                player.Wait(0.4f);
                player.Press(FootGestures.Targets("Point1", "Point2").First());
                player.Rub(1.5f);
            }
        }

        public void CutStitches()
        {
            var scissors = player.Running<ScissorController_FootASMR>();
            // The end is a fixed count of 10, so it has to change together with the number of
            // stitches in the level.
            player.Repeat("stitches", () => scissors.StichesCount == 10, () =>
            {
                if (scissors.Tray.IsOpen)
                {
                    player.TapIfOffered(scissors.Owner);
                }
                else if (!player.DriveClip())
                {
                    player.Carry(scissors, FootGestures.Targets(ScissorController_FootASMR.StitchTag));
                }
            });
        }

        // The tube is tapped as long as the cap is out of reach, then the cap itself, until the
        // cap's animator has been switched on.
        public void OpenTube(SceneObject tube, TubeCap cap) => player.Repeat("open the tube", () => cap.Owner.Animator.Enabled, () =>
            player.TapIfOffered(player.CanReach(cap.Owner) ? cap.Owner : tube));

        public void DabCream()
        {
            var cap = player.Running<CapOpenSurgicalTube_FootASMR>();
            var tube = cap.MainController;
            player.OpenTube(tube.Owner, cap);
            // The number of patches to reach comes from the children of `Cream`, so spots may be
            // added without a change here.
            player.Repeat("dab cream", () => tube.creamPatchCount == tube.Cream.ChildCount, () =>
                player.Carry(tube, tube.Cream.Children.Select(spot => spot.Collider), rubFor: 0.2f));
        }

        public void RubCreamIn()
        {
            var tissue = player.Running<TissueController_FootASMR>();
            player.Repeat("rub it in", () => tissue.creamPatchCount == tissue.Cream.ChildCount, () =>
                player.Carry(tissue, tissue.Cream.Children.Select(spot => spot.Collider), rubFor: 0.2f));
        }

        public void WearPlaster()
        {
            var plaster = player.Running<BandageMovement_FootASMR>();
            // Having left the tray is what counts as worn; only then can the plaster be pulled
            // off.
            player.Repeat("plaster", () => !plaster.canMoveFromTray, () => player.TapIfOffered(plaster.Owner));
            player.PullOff("plaster off");
        }

        public void CreamGlassCut()
        {
            var tube = player.Running<TubeController_FootASMR>().Owner;
            var nozzle = tube.FindBelow<CreamCoverage>()!;
            player.Repeat("cream the cut", () => nozzle.IsComplete, () =>
            {
                // The tube can draw only once its stroke tool is enabled, so it is tapped and
                // given a second before the line is tried.
                if (!tube.Get<StrokeTool>().Enabled)
                {
                    player.TapIfOffered(tube);
                    player.Wait(1);
                }

                player.DrawAlong(tube, nozzle);
            });

            var box = player.Running<OnTissueSelected_footASMR>();
            var tissue = box.Needle.Get<TissuePaperController_FootASMR>();
            // This loop waits for the whole level to be complete, not just the wiping, so the move
            // has to be the last one of its level.
            player.Repeat("wipe the cut", () => ActivityController_FootASMR.Instance.IsLevelComplete, () =>
            {
                player.TapIfOffered(box.Owner);
                player.Carry(tissue, tissue.completeCheck.Children.Select(check => check.Collider), rubFor: 0.2f);
            });
        }
    }
}
