/*
 * Gates the start of a timeline on the pointer. Enabling it pauses the timeline and shows the
 * hint; holding resumes, and letting go pauses again. Once the time passes the limit, the pointer
 * no longer matters.
 */
namespace CalmClinic.Game.Shell.CutScenes;

/// <summary>Makes the first <paramref name="timer"/> seconds of a timeline run only while the pointer is held.</summary>
public sealed class DoctorSelection(Timeline currentTimelinePlayer, SceneObject indicationPlay, double timer, Speaker? audioSource = null)
    : Component
{
    protected override void OnEnabled()
    {
        Log.Info($"{currentTimelinePlayer.Time}");
        Hold();
    }

    protected override void OnFrame()
    {
        if (currentTimelinePlayer.Time > timer)
        {
            indicationPlay.Hide();
            currentTimelinePlayer.Play();
        }
        else if (Pointer.Held)
        {
            indicationPlay.Hide();
            Resume();
        }
        else if (Pointer.Released)
        {
            Hold();
        }
    }

    /// <summary>
    /// Undoes a pause that may still be in force, so neither the timeline nor the sound stays held.
    /// </summary>
    protected override void OnDisabled() => Resume();

    private void Hold()
    {
        currentTimelinePlayer.Pause();
        indicationPlay.Show();
        audioSource?.Pause();
    }

    private void Resume()
    {
        currentTimelinePlayer.Play();
        audioSource?.Resume();
    }
}
