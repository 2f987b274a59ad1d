using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>The moves that the foot's tools and trays share. Nearly all take one second at an even pace.</summary>
public static class FootMoves
{
    public const float Beat = 1;
    public const float TrayX = 1.82f;
    public const float OffX = 10;

    extension(SceneObject item)
    {
        public Tween Glide(Vector2 localPosition, float seconds = Beat) => item.SlideTo(localPosition, seconds, Ease.Linear);

        public Tween GlideX(float x) => item.SlideX(x, Beat, Ease.Linear);

        public Tween GlideOff() => item.GlideX(OffX);

        /// <summary>Moves and turns together, and returns the move.</summary>
        public Tween Settle(ToolPose pose, float seconds = Beat, Ease ease = Ease.Linear)
        {
            item.TurnTo(pose.Angle, seconds, ease);
            return item.SlideTo(pose.Position, seconds, ease);
        }

        /// <summary>Closes the small gap between the tool's tip and what it has touched.</summary>
        public Tween Meet(SceneObject target) => item.MoveTo(item.Position + target.Position - item.Collider.Centre, 0.12f);

        /// <summary>Adds a clip that the motion starts and only a release pauses.</summary>
        public MotionClip AddStroking(Animator animator, Motion motion, Speaker sound) =>
            item.Attach(new MotionClip(animator, motion, 1) { Sound = sound, Coasts = true, SoundCoasts = true });

        /// <summary>Gives the object's box another place and size, and switches it off.</summary>
        public void NarrowBox(Vector2 offset, Vector2 size)
        {
            var box = item.Get<HitBox>();
            (box.Offset, box.Size, box.Enabled) = (offset, size, false);
        }
    }
}
