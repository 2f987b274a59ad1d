namespace CalmClinic.Engine.Animation;

/// <summary>The builder's words for animators.</summary>
public static class AnimationLayout
{
    extension(SceneObject item)
    {
        public Animator Animator => item.Get<Animator>();

        /// <summary>Adds an animator that plays the first clip as soon as the object is shown.</summary>
        public SceneObject Animated(params IEnumerable<Clip> clips) => item.With(new Animator(clips));

        /// <summary>Adds a disabled animator, for the game to enable.</summary>
        public SceneObject AnimatedOnCue(params IEnumerable<Clip> clips) => item.With(new Animator(clips) { Enabled = false });
    }
}
