using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand;

namespace CalmClinic.Playthroughs.Hand;

/// <summary>The gestures that the hand's tools ask for.</summary>
public static class HandMoves
{
    private const float Reach = 2;

    /// <summary>The colliders with that tag that can still be touched.</summary>
    public static IEnumerable<Collider> Open(string tag) =>
        Stage.Tagged(tag).Select(item => item.Collider).Where(collider => collider.Enabled);

    /// <summary>Whether the activity that the tool belongs to has reported its end.</summary>
    public static bool HasEnded(Component tool) => !tool.IsAlive || !ActivityController_HandASMR.Instance.IsActivityRunning;

    private static Spot? FirstOpen(string[] tags) => tags.SelectMany(Open).FirstOrDefault() is { } target ? (Spot)target : (Spot?)null;

    /// <summary>Whether a tool of that type is on a shown object.</summary>
    public static bool IsUp<T>() => Stage.All<T>().Any();

    extension(Player player)
    {
        /// <summary>Presses a picture on the tray until the condition holds, which a stray tap may have seen to already.</summary>
        public void TakeFromTray<T>(string label, Func<bool> until, Func<T, bool>? which = null)
            where T : Component => player.Repeat(label, until, () =>
        {
            var item = player.Await<T>(item => player.CanReach(item.Owner) && which?.Invoke(item) != false);
            player.UntilStill(item);
            player.Click(item.Owner);
        });

        /// <summary>
        /// Picks the tool up, if it is armed, and steers its tip onto the target. The pointer stays down. The tip is the drag's
        /// collider unless another is given.
        /// </summary>
        public void Bring(ToolDrag tool, Spot? target, Spot? tip = null)
        {
            if (!tool.canDrag || target is not { } goal || tool.DragObject.IsTweening)
            {
                player.Wait(0.1f);
                return;
            }

            // A press anywhere drags, so the press goes where the whole way fits on the screen.
            var end = tip ?? tool.DragObjectCollider!;
            var start = Screen.Centre - (goal.OnScreen - end.OnScreen) / Reach;
            player.Press(Spot.Pixel(new Box(20, 20, 700, 1120).Clamp(start)));
            for (var tries = 0; tries < 3 && tool.IsHeld; tries++)
            {
                player.Steer(new Spot(() => tool.IsHeld ? end.OnScreen : goal.OnScreen, tool), goal, 900);
                player.Wait(0.05f);
            }
        }

        public void Bring(ToolDrag tool, params string[] tags) => player.Bring(tool, FirstOpen(tags));

        /// <summary>As <see cref="Bring(ToolDrag, string[])"/>, for a tool that touches with another collider than its drag's.</summary>
        public void BringTip(ToolDrag tool, Spot tip, params string[] tags) => player.Bring(tool, FirstOpen(tags), tip);

        /// <summary>One trip of a tweezer: to the next item while it is empty, and else to the tray.</summary>
        public void Ferry(TrayTweezer tweezer, params string[] tags) => player.Bring(tweezer, tweezer.canTrigger ? tags : [Trays.SlotTag]);

        /// <summary>Squeezes with two fingers or with the key, as it comes.</summary>
        public void Squeeze(Spot spot)
        {
            if (player.Ticks % 2 == 0)
            {
                player.Pinch(spot, 330, 50, 0.1f);
            }
            else
            {
                player.HoldKey(Pinch.StandIn);
            }
        }

        public void SwipeRight() => player.Swipe(Spot.Pixel(110, 330), 480, 0);

        /// <summary>Steers the held tip over the open colliders, always to the nearest.</summary>
        public void Cover(Spot tip, IEnumerable<SceneObject> targets, int most = 40)
        {
            for (var i = 0; i < most && Nearest() is { } next; i++)
            {
                player.Steer(tip, next);
                player.Tick();
            }

            SceneObject? Nearest() =>
                targets.Where(target => target.Collider.Enabled).MinBy(target => Vector2.Distance(target.ScreenPosition, tip.OnScreen));
        }
    }
}
