using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Playthroughs.Foot;

/// <summary>The gestures that the foot's treatments are made of. Each does nothing if its moment has not come.</summary>
public static class FootGestures
{
    private const float Margin = 70;

    /// <summary>The colliders with any of the tags that can be touched now.</summary>
    public static IEnumerable<Collider> Targets(params string[] tags) =>
        Stage.All<Collider>().Where(collider => collider.IsRunning && tags.Contains(collider.Tag));

    extension(Player player)
    {
        /// <summary>Waits for the next component of the kind to run, and for any break to end.</summary>
        public T Running<T>(Func<T, bool>? condition = null)
            where T : Component
        {
            var found = player.Await<T>(component => component.IsRunning && condition?.Invoke(component) != false);
            player.Until(() => !ActivityController_FootASMR.Instance.loadingAdObject.IsShown, "the break to end");
            return found;
        }

        public void TapIfOffered(SceneObject item)
        {
            if (player.CanReach(item))
            {
                player.Wait(0.4f);
                player.Tap(item);
            }
        }

        /// <summary>
        /// Picks the tool up and takes its tip from target to target, for as long as it stays in hand. The tip is the drag's
        /// collider unless the tool touches with another, as a plucker that carries a plug on the extractor's drag.
        /// </summary>
        public void Carry(ToolDrag tool, IEnumerable<Collider> targets, float rubFor = 0, Collider? by = null)
        {
            if (!tool.canDrag || (by ?? tool.DragObjectCollider) is not { } tip)
            {
                return;
            }

            player.Wait(0.5f);
            player.Press(Spot.Pixel(Screen.Area.Grown(-Margin).Cut(new Box(0, 0, Screen.Width, 1050)).Clamp(((Spot)tip).OnScreen)));
            foreach (var target in targets.ToList().Where(target => tool.IsHeld && target.IsRunning))
            {
                player.Steer(new Spot(() => tool.IsHeld ? ((Spot)tip).OnScreen : ((Spot)target).OnScreen, tip), target);
                player.Rub(rubFor, radius: 22);
            }
        }

        /// <summary>Grabs a tube and runs its nozzle over the checkpoints that are left.</summary>
        public void DrawAlong(SceneObject tube, CheckpointCounter nozzle)
        {
            if (tube.Find<StrokeTool>() is not { IsRunning: true } || !player.CanReach(tube))
            {
                return;
            }

            player.Wait(0.5f);
            player.Grab(tube);
            foreach (var checkpoint in nozzle.Checkpoints!.Children.Reverse().Where(checkpoint => checkpoint.Collider.Enabled))
            {
                player.Steer(nozzle, checkpoint, speed: 400);
            }
        }

        /// <summary>One slow stroke across the middle of the screen.</summary>
        public void Stroke(Vector2 direction)
        {
            player.Press(Spot.Pixel(Screen.Centre - direction * 280));
            player.MoveBy(direction.X * 560, direction.Y * 560, speed: 600);
        }

        /// <summary>Gives a clip that waits for the finger the motion it wants. False if none is waiting.</summary>
        public bool DriveClip()
        {
            if (Stage.All<MotionClip>().FirstOrDefault(clip => clip.IsArmed) is not { } waiting)
            {
                return false;
            }

            player.Stroke(waiting.Motion switch
            {
                Motion.Up or Motion.Vertical => Vector2.UnitY,
                Motion.Down => -Vector2.UnitY,
                Motion.Diagonal => Vector2.One,
                _ => Vector2.UnitX,
            });
            return true;
        }

        /// <summary>Waits for each dressing to come loose and swipes it off, until the activity ends.</summary>
        public void PullOff(string label)
        {
            var runner = ActivityController_FootASMR.Instance;
            var activity = runner.ActivityCounter;
            player.Repeat(label, () => runner.ActivityCounter > activity, () =>
            {
                if (Stage.All<SwipedOff>().FirstOrDefault(dressing => player.CanReach(dressing.Owner)) is { } loose)
                {
                    player.Wait(0.5f);
                    player.Swipe(loose, 120, 0);
                }
            });
        }
    }
}
