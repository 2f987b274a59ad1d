namespace CalmClinic.Game.Face.Tools;

/// <summary>What the treatments do to their tools and spots.</summary>
public static class Handling
{
    extension(SceneObject item)
    {
        /// <summary>Plays the placed tween from where the object is, so that a tool never jumps as it comes or goes.</summary>
        public void PlayTween(string id) => item.Placed(id).RestartFromHere();

        public void PlayClip(string state, float progress = 0)
        {
            item.ResumeClip();
            item.Animator.Play(state, progress);
        }

        public void ResumeClip() => item.Animator.Enabled = true;

        public void StopClip() => item.Animator.Enabled = false;

        /// <summary>Replaces the collider with one that fits the present sprite.</summary>
        public void RenewCollider()
        {
            item.Find<HitBox>()?.Destroy();
            item.WithBox();
        }
    }
}
