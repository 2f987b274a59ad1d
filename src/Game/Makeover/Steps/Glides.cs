namespace CalmClinic.Game.Makeover.Steps;

/// <summary>The steady, local moves of the makeover's tools. Each takes a second unless told otherwise.</summary>
public static class Glides
{
    /// <summary>The local x to which a tool leaves.</summary>
    public const float Away = 50;

    extension(SceneObject item)
    {
        public Tween Glide(Vector2 position, float seconds = 1) => item.SlideTo(position, seconds, Ease.Linear);

        /// <summary>Moves and turns together, and returns the move.</summary>
        public Tween GlideInto(Vector2 position, float degrees, float seconds = 1)
        {
            item.Tilt(degrees, seconds);
            return item.Glide(position, seconds);
        }

        public Tween GlideX(float x, float seconds = 1) => item.SlideX(x, seconds, Ease.Linear);

        public Tween GlideY(float y, float seconds = 1) => item.SlideY(y, seconds, Ease.Linear);

        public Tween GlideAway() => item.GlideX(Away);

        public Tween Tilt(float degrees, float seconds = 1) => item.TurnTo(degrees, seconds, Ease.Linear);

        public Tween Blend(float alpha, float seconds) => item.FadeTo(alpha, seconds, Ease.Linear);
    }
}
