/*
 * Plays the studio's games in the order lips, eyes, nails and make-up, where each of the first
 * three ends by waiting for the scene of the next. Every method begins by awaiting the component
 * that runs its scene, and then reads that component's state to know when a task is done. Brushes
 * are swept in repeated rounds until that state changes, so the number of sweeps isn't fixed.
 * PaintEye and Zigzag hold the strokes that are used more than once.
 */
using CalmClinic.Game.Studio.EyeArt;
using CalmClinic.Game.Studio.LipArt;
using CalmClinic.Game.Studio.Makeup;
using CalmClinic.Game.Studio.NailArt;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Studio;

/// <summary>Plays each of the studio's games, from its opening to its Next button.</summary>
public static class BeautyMoves
{
    extension(Player player)
    {
        /// <summary>Paints the lower lip in the locked violet, the upper in hearts, and adds glitter and a sticker.</summary>
        public void PaintLips()
        {
            var work = player.Await<LipArtWorking>();
            player.Chapter("locked colour");
            player.Click("Item 0.3");
            player.Wait(0.6f);
            player.Click("Yes");
            // The advert is watched to its end because closing it early gives no reward, and the
            // colour would stay locked.
            player.WatchAdvert();
            // Item 0.3 is entry 3 of the colours, so the paint has to match that entry.
            player.CheckEqual(work._colors[3], work.paintCanvas.PaintColor, "the paint");
            player.Chapter("colour");
            player.Zigzag(0.9f, 0.3f, -0.3f, -0.8f, -1.3f);
            player.Chapter("pattern");
            player.Click("Tab 1");
            player.Click("Item 1.0");
            player.Zigzag(0.9f, 0.35f);
            player.Click("Tab 2");
            player.Click("Item 2.0");
            player.Wait(0.5f);
            var brush = work.textureTool;
            player.Repeat("texture", () => brush.triggerScript.isTaskCompletd, () => player.Sweep(brush));
            // Has to be checked before the sticker tab is opened, as Next is expected once that
            // has been seen.
            player.Check(!work.nextBtn.Active, "Next shows before the stickers have been seen");
            player.Chapter("sticker");
            player.Click("Tab 3");
            player.ClickOnce("Item 3.1");
            player.Drag(player.Await("Sticker"), new Vector2(1.4f, -0.7f));
            player.Wait(0.5f);
            player.Chapter("on to the eyes");
            player.ClickOnce(work.nextBtn);
            player.UntilIndex(StudioScenes.EyeArt);
        }

        // The design number picks the button, the brush count to expect and the index that the
        // game has to keep.
        public void PaintEyes(int design)
        {
            var game = player.Await<EyeArtSelection>();
            player.Chapter("design");
            player.Wait(0.5f);
            player.Click($"Design {design}");
            // The arrow becoming active marks the first eye as done; for the second eye the Next
            // button does.
            player.PaintEye(game, game.Eye1, game.arrow);
            player.Click(game.arrow);
            player.Until(() => game.eyeTaskCompleted, "the second eye");
            player.PaintEye(game, game.Eye2, game.nextBtn);
            player.CheckEqual(EyeArtData.Designs[design].itemSprites.Count, game._currentTask, "the number of brushes used");
            var state = GameManagerNew.Instance;
            player.CheckEqual((true, design), (state.performedEyeMakeup, state.eyeSelectionInd), "the kept design");
            player.ClickOnce(game.nextBtn);
            player.UntilIndex(StudioScenes.NailArt);
        }

        public void PaintNails()
        {
            var game = player.Await<NailArtManager>();
            var tools = game.taskDetails.tools;
            player.Chapter("skin tone");
            player.Click("Tone 1");
            player.Click("Confirm");
            // The index equals the number of fingers already finished, so a finger is done as soon
            // as FingersDone exceeds it.
            foreach (var (done, finger) in game.nailData.fingureBtns.Index())
            {
                player.Wait(1.1f);
                player.Click(finger.Owner);
                player.Until(() => game.nailData.fingure.IsShown, "the close-up");
                // The tool is looked up anew for each sweep, because the current task moves on
                // while the same finger is being done.
                player.Repeat($"finger {done}", () => game.FingersDone > done, () => player.Sweep(tools[game._currentTask]));
                player.CheckEqual(game.isUsingSticker, finger.fingureDefaultData.stickerImage.Visual.Enabled, "the finger's sticker");
            }

            player.Chapter("five nails");
            player.Wait(1.5f);
            player.ClickOnce(game.nextBtn);
            player.UntilIndex(StudioScenes.Makeup);
        }

        public void FinishMakeup()
        {
            var makeup = player.Await<MakeUpHandler>();
            player.Chapter("hair and crown");
            // Each pair is a tab and the choice to press on it, and the tab has to be opened
            // first.
            foreach (var (tab, choice) in new[] { (0, 1), (1, 2), (2, 2) })
            {
                player.Click($"Tab {tab}");
                player.Click($"Choice {choice}");
                player.Wait(0.6f);
            }

            var brush = makeup.blushTool;
            // The blush counts as complete when its renderer is no longer masked.
            player.Repeat(
                "blush",
                () => makeup.Face.blushRenderer.View.Masking == Masking.None,
                () => player.Sweep(brush));
            player.Chapter("to the wardrobe");
            player.Click(makeup.next1);
            player.Click(makeup.next2);
            player.Until(() => makeup.dressupObj.IsShown, "the dress-up view");
        }

        private void PaintEye(EyeArtSelection game, EyeWork eye, SceneObject end)
        {
            // Takes one brush per pass. The index is kept in a local so that the round ends when
            // the game moves to another brush, and the loop ends when the given button is active.
            while (!end.Active)
            {
                var brush = game._currentTask;
                player.Repeat($"brush {brush}", () => game._currentTask != brush, () => player.Sweep(eye.taskDetails[brush].tools[0]));
            }

            player.Chapter("eye done");
            player.Wait(1.5f);
        }

        // Crosses once per height in a single drag. Each row starts on the side where the last one
        // ended: heights 0.9 and 0.3 go left to right at 0.9, down, then right to left at 0.3.
        private void Zigzag(params float[] heights) =>
            player.Drag([.. heights.SelectMany((y, row) => new Spot[] { Side(row, y), Side(row + 1, y) })]);
    }

    /// <summary>
    /// Even turns are on the left and odd ones on the right, in world units.
    /// </summary>
    private static Vector2 Side(int turn, float y) => new(turn % 2 == 0 ? -2.7f : 2.7f, y);
}
